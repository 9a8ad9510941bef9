/*
 * Flies a card to its place, turning and scaling it, and ends with a shake or a short hold. The
 * base class puts the card at its start, builds the move and passes it to Complete, which adds the
 * rest to the same sequence, so the order of the calls there decides what runs together.
 */
namespace DariVor.UISystem;

/// <summary>Whether a card scales while it moves, or after.</summary>
public enum DGScaleMode
{
    Join,
    Append,
}

public sealed class UICardRevealTransition : UIFlightTransition<UICardRevealTransition.UICardTransitionParams>
{
    private const float Tilt = 2.5f;
    private const float SwingBack = 1.25f;

    public DGScaleMode dGScaleMode { get; init; }
    public bool shake { get; init; }
    public float shakeStrenght { get; init; }
    public int shakeVibrato { get; init; }
    /// <summary>
    /// Also times the swing back and, without a shake, the final hold, so it counts even when shake
    /// is off.
    /// </summary>
    public float shakeDuration { get; init; }
    public bool rotate { get; init; }
    public float rotationAngle { get; init; }

    public TweenSequence Fly(RectNode rect, RectNode start, RectNode end, Vector3 endScale) =>
        Fly(new UICardTransitionParams(rect, start, end, endScale));

    protected override TweenSequence Complete(TweenSequence sequence, Tween scale, UICardTransitionParams flight)
    {
        var card = flight.ThisRect;
        // The relative turn runs along with the move; without it the card is straightened only
        // after landing. The scaling then joins or follows that turn, and scaleDelay holds back
        // the whole flight, not the scaling alone.
        if (rotate)
            sequence.Join(
                card.TweenLocalEuler(new Vector3(-Tilt, -rotationAngle, 0f), Duration, beyond360: true)
                    .SetRelative()
                    .SetEase(moveEaseType)
            );
        else
            sequence.Append(card.TweenEuler(Vector3.Zero, Duration).SetEase(Ease.Linear));

        (dGScaleMode == DGScaleMode.Append ? sequence.Append(scale) : sequence.Join(scale)).PrependInterval(scaleDelay);

        // The target is absolute here: with a rotationAngle of 90 the card turns by -90 in flight,
        // then swings to 112.5.
        if (rotate)
            sequence.Append(
                card.TweenEuler(new Vector3(Tilt, rotationAngle * SwingBack, 0f), shakeDuration).SetEase(Ease.OutSine)
            );
        // Without a shake the last move leads to where the card already is, and so only passes the
        // time.
        return shake
            ? sequence.Join(
                card.ShakePosition(shakeDuration, new Vector3(shakeStrenght, shakeStrenght, 0f), shakeVibrato)
            )
            : sequence.Append(MoveToEnd(flight, shakeDuration));
    }

    public sealed record UICardTransitionParams(
        RectNode ThisRect,
        RectNode StartRect,
        RectNode EndRect,
        Vector3 EndScale
    ) : UIFlightParams(ThisRect, StartRect, EndRect, EndScale);
}
