namespace DariVor.Features.StartBoost;

public sealed class StartBoostRemoteConfiguration() : SwitchableFeatureConfig(isEnabled: true)
{
    public bool UseBurnOutBrake;

    // Seconds of holding: the least that gives a boost, and the most before it burns out.
    public float MinStartBoostValue = 1f;
    public float BurnOutValue = 2f;

    // The racer is held still for this long.
    [Within(0, 10)]
    public float BrakeDuration = 0.5f;
}
