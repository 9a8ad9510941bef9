namespace DariVor.UISystem;

/// <param name="ShowDuration">How long it stays before it leaves by itself; with 0 it stays.</param>
public sealed record UITopPopUpTransitionParams(
    RectNode InPosition,
    RectNode OutPosition,
    float ShowDuration,
    Action? CallBack
) : UITransitionParams;

/// <summary>Drops a toast in from the top, at the same real pace whatever the time scale.</summary>
public sealed class UITopPopUpTransition : UITransition<UITopPopUpTransitionParams>
{
    public Ease EaseType { get; init; } = Ease.OutCubic;
    public float StartDelay { get; init; } = 0.5f;

    protected override TweenSequence In(Node view, UITopPopUpTransitionParams toast)
    {
        view.Position = toast.OutPosition.Position;
        var drop = MoveTo(view, toast.OutPosition, toast.InPosition).SetDelay(StartDelay);
        return toast.ShowDuration == 0f
            ? Tween.Sequence().Append(drop.OnComplete(toast.CallBack))
            : Tween.Sequence().Append(drop).Append(Out(view, toast));
    }

    protected override TweenSequence Out(Node view, UITopPopUpTransitionParams toast) =>
        Tween
            .Sequence()
            .AppendInterval(toast.ShowDuration)
            .Append(MoveTo(view, null, toast.OutPosition))
            .OnComplete(toast.CallBack);

    /// <summary>How long a move takes to turn most of the way towards a place that has moved under it.</summary>
    private const float ReaimSeconds = 0.03f;

    /// <summary>
    /// Heads for where the place is while it moves, so that a toast whose place changes with the screen under it
    /// lands, or leaves, where it now belongs. One on its way in comes from where its hidden place is now, which may
    /// have moved to the other edge before it is seen; one on its way out leaves from where it stood. A place that
    /// moves on the way is followed within a few frames rather than at once, which would make the toast jump, and
    /// wholly by the end, so that the toast lands on it.
    /// </summary>
    private Tween MoveTo(Node view, Node? start, Node place)
    {
        var (done, from, to) = (0f, 0f, 0f);
        return Tween
            .To(
                view,
                () => done,
                now =>
                {
                    if (done == 0f)
                        (from, to) = (start?.Position.Y ?? view.Position.Y, place.Position.Y);
                    else
                    {
                        var follow = MathF.Max(
                            1 - MathF.Exp(-Time.UnscaledDelta / ReaimSeconds),
                            (now - done) / (1 - done)
                        );
                        from += ((start?.Position.Y ?? from) - from) * follow;
                        to += (place.Position.Y - to) * follow;
                    }
                    done = now;
                    view.Position = view.Position with { Y = Maths.LerpUnclamped(from, to, EaseType.Evaluate(now)) };
                },
                1f,
                Duration * Time.Scale
            )
            .SetEase(Ease.Linear);
    }
}
