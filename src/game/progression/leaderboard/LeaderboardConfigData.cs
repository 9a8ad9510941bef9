namespace Zuntra.Meta;

public sealed class LeaderboardConfigData
{
    /// <summary>The board stays until it is tapped, rather than closing when its climb is over.</summary>
    public bool allowAnimationSkip { get; init; } = true;
    public float delaySkipBtn { get; init; } = 1f;
    public AudioClip? rollSFX { get; init; }
    public AudioClip? endSFXOneShot { get; init; }
}
