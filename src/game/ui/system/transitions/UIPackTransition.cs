/*
 * Flies a pack to its end place, scaling it on the way, and holds it there; the base class builds
 * the move and Complete adds the rest.
 */
namespace DariVor.UISystem;

public sealed class UIPackTransition : UIFlightTransition<UIPackTransition.UICardTransitionParams>
{
    /// <summary>How long the pack holds its end place.</summary>
    public float endDelay { get; init; }

    public TweenSequence Fly(RectNode rect, RectNode start, RectNode end, Vector3 endScale) =>
        Fly(new UICardTransitionParams(rect, start, end, endScale));

    /// <summary>
    /// The delay goes before everything: with a moveDelay of 0.2 and a scaleDelay of 0.3 the pack
    /// sets off after 0.5. The last move covers no distance and only fills endDelay.
    /// </summary>
    protected override TweenSequence Complete(TweenSequence sequence, Tween scale, UICardTransitionParams flight) =>
        sequence.Join(scale).PrependInterval(scaleDelay).Append(MoveToEnd(flight, endDelay));

    public sealed record UICardTransitionParams(
        RectNode ThisRect,
        RectNode StartRect,
        RectNode EndRect,
        Vector3 EndScale
    ) : UIFlightParams(ThisRect, StartRect, EndRect, EndScale);
}
