namespace DariVor.UISystem;

public sealed record UISidePopUpTransitionParams(RectNode InPosition, RectNode OutPosition) : UITransitionParams;

/// <summary>Slides a panel in from the side and, unless <see cref="ShowDuration"/> is 0, out again by itself.</summary>
public sealed class UISidePopUpTransition : UITransition<UISidePopUpTransitionParams>
{
    public Ease EaseType { get; init; } = Ease.OutCubic;
    public float ShowDuration { get; init; } = 2.5f;
    public float StartDelay { get; init; } = 0.5f;

    protected override TweenSequence In(Node view, UISidePopUpTransitionParams places)
    {
        var sequence = Tween.Sequence().Append(SlideTo(view, places.InPosition).SetDelay(StartDelay));
        if (ShowDuration != 0f)
            sequence.Append(Out(view, places));
        // Last, because building the way out has put the view where it is shown.
        view.Position = places.OutPosition.Position;
        return sequence;
    }

    protected override TweenSequence Out(Node view, UISidePopUpTransitionParams places)
    {
        view.Position = places.InPosition.Position;
        return Tween.Sequence().AppendInterval(ShowDuration).Append(SlideTo(view, places.OutPosition));
    }

    private Tween SlideTo(Node view, Node place) => view.TweenPositionX(place.Position.X, Duration).SetEase(EaseType);
}
