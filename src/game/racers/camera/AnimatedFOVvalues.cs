namespace DariVor.Features.Racers;

/// <summary>One effect: the field of view that a moment of the race eases to.</summary>
public sealed record AnimatedFOVvalues(AnimatedFOVType AnimatedFOVType, float FOVValue)
{
    public bool IsEnabled { get; init; } = true;
    public Ease EaseMode { get; init; } = Ease.OutQuad;
    public float EaseDuration { get; init; } = 0.5f;

    /// <summary>At 0 it holds until something stops it.</summary>
    public float StopAfterXSeconds { get; init; }
}
