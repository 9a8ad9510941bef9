namespace DariVor.Features.Worlds;

/// <summary>
/// Tints a shade that a screen lays over the race in the world's own dark tone each time the screen shows: a blue veil
/// over warm sand or lava mixed with it into a grey haze. Where no world of a cup is loaded, as in the endless run, it
/// takes the tone it is given.
/// </summary>
public sealed class WorldShade : Component
{
    public required Graphic Shade { get; init; }
    public required Color Otherwise { get; init; }

    /// <summary>How strongly the shade shows where it is thickest.</summary>
    public required float Strength { get; init; }

    protected override void OnEnabled() =>
        Shade.Color = (WorldManager.InstanceOrNull?.Environment?.WorldSettings.Shade ?? Otherwise).WithAlpha(Strength);
}
