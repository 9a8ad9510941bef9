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

    /// <summary>
    /// Heads for where the place is while it moves, so that a toast whose place changes with the screen under it
    /// lands, or leaves, where it now belongs. One on its way in comes from where its hidden place is now, which may
    /// have moved to the other edge before it is seen; one on its way out leaves from where it stood.
    /// </summary>
    private Tween MoveTo(Node view, Node? start, Node place)
    {
        var (share, from) = (0f, (float?)null);
        return Tween
            .To(
                view,
                () => share,
                now =>
                {
                    from = start?.Position.Y ?? from ?? view.Position.Y;
                    share = now;
                    view.Position = view.Position with { Y = Maths.LerpUnclamped(from.Value, place.Position.Y, now) };
                },
                1f,
                Duration * Time.Scale
            )
            .SetEase(EaseType);
    }
}
