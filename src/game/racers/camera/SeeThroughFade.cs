namespace DariVor.Features.Racers;

/// <summary>
/// How much is left of what stands in front of the player's racer, and how long it takes to fade that far from whole.
/// Rivals and scenery share one, so that a rival and the pylon it passes turn see-through alike.
/// </summary>
public readonly record struct SeeThroughFade(float Opacity, float Seconds)
{
    /// <summary>How far a fade goes in a frame of this length, at the pace that takes it from whole to the opacity.</summary>
    public float Step(float delta) => delta * (1 - Opacity) / Seconds;
}
