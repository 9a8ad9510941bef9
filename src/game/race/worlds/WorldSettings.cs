namespace DariVor.Features.Worlds;

/// <summary>The scenery of a race.</summary>
public sealed class WorldSettings
{
    public required string Id { get; init; }

    /// <summary>Its picture on the cup cards.</summary>
    public required Sprite Image { get; init; }
    public required Sprite RouletteImage { get; init; }
    public Atmosphere? Skybox { get; init; }

    /// <summary>Null leaves the tubes in the colour drawn for the race.</summary>
    public Material? TubeMaterial { get; init; }

    /// <summary>
    /// The world's own ground colour, darkened: what a screen laid over the race shades the ground with behind its words
    /// and buttons, so that the world darkens in its own hue rather than greying under a colour of the screen's.
    /// </summary>
    public Color? Shade { get; init; }
    public required string StartScene { get; init; }
    public required string FinishScene { get; init; }
}
