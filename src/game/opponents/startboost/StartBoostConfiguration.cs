/*
 * Gathers the look, sound and limits of the start boost. Some values are fixed when the object is
 * built, while the timing rules are read from the remote configuration.
 */
namespace DariVor.Features.StartBoost;

public sealed class StartBoostConfiguration
{
    /// <summary>Its first two children are the right and the left jet.</summary>
    public required Template<ParticleSystem> startBoostBuildUpFX { get; init; }
    public required Template<ParticleSystem> startBoostBurnOutFX { get; init; }
    public required Vector3 startBoostBuildUpPosition { get; init; }
    public float maxShakeForce { get; init; } = 2f;
    /// <summary>
    /// Strength gained per second of charging: 0.2 over a 2-second charge reaches 0.4, well below
    /// maxShakeForce.
    /// </summary>
    public float shakeForceIncreaseRate { get; init; } = 0.2f;
    /// <summary>
    /// Caps the boost in seconds, however long the finger was held.
    /// </summary>
    public float maxBoostDuration { get; init; } = 2f;
    public required SFXAudioType startBoostBuildUpSFX { get; init; }
    public required SFXAudioType startBoostSFX { get; init; }
    public required SFXAudioType burnOutSFX { get; init; }
    public string burnedOutText { get; init; } = "Burn Out";
    public string startBoostText { get; init; } = "Start Boost";

    public bool UseBurnOutBrake => Remote.UseBurnOutBrake;
    public float MinStartBoostValue => Remote.MinStartBoostValue;
    public float BurnOutValue => Remote.BurnOutValue;
    public float BrakeDuration => Remote.BrakeDuration;

    /// <summary>
    /// Looked up at each access, so the values above follow the current configuration.
    /// </summary>
    private static StartBoostRemoteConfiguration Remote => FeatureManager.Configuration.StartBoost.Config;
}
