namespace DariVor.UISystem;

/// <summary>The highlight that slides under the active tab.</summary>
public sealed class NavigationBarSelection : UIComponent
{
    public float Duration { get; init; } = 0.25f;
    public Ease Ease { get; init; } = Ease.OutCubic;
    public required Node LeftArrow { get; init; }
    public required Node RightArrow { get; init; }

    /// <summary>Moves in the next frame, when the tabs have been laid out around the new one.</summary>
    public void Animate(Node targetTransform, bool leftArrowEnabled, bool rightArrowEnabled) =>
        UIManager.Instance.OnNextFrame(() =>
        {
            Node.KillTweens();
            Node.TweenPositionX(targetTransform.Position.X, Duration).SetEase(Ease);
            LeftArrow.SetActive(leftArrowEnabled);
            RightArrow.SetActive(rightArrowEnabled);
        });
}
