namespace DariVor.UISystem;

/// <param name="PrevIndex">The tab that is left, or -1 when there was none.</param>
public sealed record UISlideTransitionParams(int PrevIndex, int NextIndex) : UITransitionParams;

/// <summary>A tab further right comes in from the right and pushes the old one out to the left.</summary>
public sealed class UISlideTransition : UITransition<UISlideTransitionParams>
{
    public Ease EaseType { get; init; } = Ease.OutCubic;

    private static Vector3 Home => UIManager.Instance.Node.Position;

    protected override TweenSequence In(Node view, UISlideTransitionParams slide)
    {
        view.Position = Home + Travel(slide);
        return MoveTo(view, Home, slide);
    }

    protected override TweenSequence Out(Node view, UISlideTransitionParams slide) =>
        MoveTo(view, Home - Travel(slide), slide);

    private static Vector3 Travel(UISlideTransitionParams slide) =>
        Vector3.Right * Math.Sign(slide.NextIndex - slide.PrevIndex) * Screen.Width;

    private TweenSequence MoveTo(Node view, Vector3 place, UISlideTransitionParams slide)
    {
        if (slide.PrevIndex != -1)
            return Tween.Sequence().Append(view.TweenPositionX(place.X, Duration).SetEase(EaseType));
        view.Position = place;
        return Tween.Sequence().AppendInterval(Duration);
    }
}
