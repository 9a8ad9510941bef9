namespace DariVor.Features.LevelMechanics;

/// <summary>A ring or a pad: where it is spread, and how it throws a racer.</summary>
public sealed record AirBoosterConfiguration
{
    public bool ShowDebugLogs { get; init; }
    public required NearTubeShortcutConfiguration NearTubeShortcutConfiguration { get; init; }
    public required NearTubeSpawnConfiguration NearTubeSpawnConfiguration { get; init; }
    public required Template<Node> Template { get; init; }
    public float BoostDuration { get; init; }
    public required float BoostYForce { get; init; }
    public SFXAudioType BoosterPickUpSFX { get; init; } = SFXAudioType.startBoost;
}
