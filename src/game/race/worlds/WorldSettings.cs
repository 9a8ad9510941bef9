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
    public required string StartScene { get; init; }
    public required string FinishScene { get; init; }
}
