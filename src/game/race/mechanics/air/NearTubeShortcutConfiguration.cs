namespace DariVor.Features.LevelMechanics;

/// <summary>What counts as a shortcut. Angles are in degrees.</summary>
public sealed record NearTubeShortcutConfiguration
{
    public ShortcutDetectionMode ShortcutDetectionMode { get; init; }
    public bool ExcludeLastShortcut { get; init; }
    public float FindTurnPointThresholdAngle { get; init; } = 45;
    public float FindShortcutsdistanceThreshold { get; init; } = 10;
    public float FindShortcutsrotationThreshold { get; init; } = 30;
}
