namespace DariVor.Features.Racers;

// How racers respond to being shoved, rammed and stopped.
public sealed partial class CharsIteractionManager : SingletonMB<CharsIteractionManager>
{
    public Curve AccelerationCurve { get; init; } = Curve.EaseInOut(1, 0);
    public float MaxAcceleration { get; init; } = 6;
    public float AccelerationDuration { get; init; } = 0.8f;
    public Curve BrakingCurve { get; init; } = Curve.EaseInOut(1, 0);

    /// <summary>Negative, since it is added to the speed.</summary>
    public float MaxBraking { get; init; } = -6;
    public float BrakingDuration { get; init; } = 0.5f;

    /// <summary>What a sideways push loses of its force per second.</summary>
    public float BumpForceDecreasingK { get; init; } = 8;
}
