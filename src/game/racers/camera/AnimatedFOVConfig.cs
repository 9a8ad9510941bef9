/*
 * Holds the field-of-view effects and how the view eases back after them.
 */
namespace DariVor.Features.Racers;

public sealed record AnimatedFOVConfig(IReadOnlyList<AnimatedFOVvalues> animatedFOVvalues)
{
    public float StopEaseDuration { get; init; } = 0.5f;
    public Ease StopEaseMode { get; init; } = Ease.OutQuad;

    /// <summary>
    /// A disabled entry is skipped, so a later enabled one of the same type is found; null if none.
    /// </summary>
    public AnimatedFOVvalues? GetAnimatedFOVvalues(AnimatedFOVType animatedFOVType) =>
        animatedFOVvalues.FirstOrDefault(effect => effect.AnimatedFOVType == animatedFOVType && effect.IsEnabled);
}
