namespace DariVor.UISystem;

/// <summary>Which rectangle flies, from which place and size, and to which.</summary>
public abstract record UIFlightParams(RectNode ThisRect, RectNode StartRect, RectNode EndRect, Vector3 EndScale)
    : UITransitionParams;

/// <summary>Flies a card or a pack across the screen. It is played directly, without a view, and has no way out.</summary>
public abstract class UIFlightTransition<TParams> : UITransition
    where TParams : UIFlightParams
{
    public Ease moveEaseType { get; init; } = Ease.OutElastic;
    public Ease scaleEaseType { get; init; } = Ease.OutElastic;
    public float scaleDelay { get; init; }
    public float moveDelay { get; init; }

    public sealed override TweenSequence? InTransitionSequence(UIView? view, UITransitionParams? transitionParams) =>
        transitionParams is TParams flight ? Fly(flight) : WrongParams();

    protected TweenSequence Fly(TParams flight)
    {
        var rect = flight.ThisRect;
        (rect.Position, rect.LocalScale) = (flight.StartRect.Position, flight.StartRect.LocalScale);
        var move = Tween
            .Sequence()
            .Append(MoveToEnd(flight, Duration).SetEase(moveEaseType))
            .PrependInterval(moveDelay);
        return Complete(move, rect.TweenScale(flight.EndScale, Duration).SetEase(scaleEaseType), flight);
    }

    public sealed override TweenSequence? OutTransitionSequence(UIView? view, UITransitionParams? transitionParams) =>
        throw new NotSupportedException($"{GetType().Name} has no way out.");

    protected static Tween MoveToEnd(TParams flight, float duration) =>
        flight.ThisRect.TweenPosition(flight.EndRect.Position, duration);

    /// <summary>Adds the scaling, and whatever else this kind does, to the move.</summary>
    protected abstract TweenSequence Complete(TweenSequence sequence, Tween scale, TParams flight);
}
