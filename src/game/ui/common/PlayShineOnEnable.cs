/*
 * Plays the shine, if one is set, whenever the component is enabled.
 */
using DariVor.Engine.UI;

public sealed class PlayShineOnEnable : Component
{
    public ShineEffect? Shine { get; init; }

    protected override void OnEnabled() => Shine?.Play();
}
