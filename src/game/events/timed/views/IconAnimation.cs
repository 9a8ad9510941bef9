/*
 * Builds an endless tween sequence on a button's icon, in which a pause, a swell and a shake are
 * followed by a return to rest.
 */
namespace DariVor.Features.TimedEvents;

/// <summary>Makes a button's icon swell and shake every few seconds.</summary>
/// <param name="ShakeStrenght">Swings per second.</param>
public sealed record IconAnimation(
    float ScaleMultiplier = 1.1f,
    float ShakeAngle = 10f,
    float ShakeDuration = 1f,
    int ShakeStrenght = 10,
    float WaitTime = 3f
)
{
    private const float SettleSeconds = 0.5f;

    /// <summary>
    /// With the defaults a round takes 3 + 0.5 + 1 + 1 = 5.5 seconds, as the joined turn runs
    /// beside the shrink. The rotation it returns to is read at this call.
    /// </summary>
    public void Play(Node icon) =>
        Tween
            .Sequence(icon)
            .AppendInterval(WaitTime)
            .Append(icon.TweenScale(ScaleMultiplier, SettleSeconds))
            .Append(icon.ShakeRotation(ShakeDuration, Vector3.Forward * ShakeAngle, ShakeStrenght))
            .Append(icon.TweenScale(1f, ShakeDuration))
            .Join(icon.TweenLocalRotation(icon.LocalRotation, SettleSeconds))
            .SetLoops(-1);
}
