namespace DariVor.Features.PowerUps;

/// <summary>A line of text that rises from a point and fades.</summary>
public sealed class RisingToast : UIComponent
{
    private const float RiseSeconds = 1;
    private const float FadeSeconds = 0.5f;

    public required CanvasGroup Group { get; init; }
    public required Label Text { get; init; }
    public required float Rise { get; init; }

    /// <summary>What it stays within from side to side, when it is wider than the thing it speaks of.</summary>
    public RectNode? Within { get; init; }

    /// <summary>
    /// When set, it rises to this far under the foot of <see cref="Within"/>, wherever the thing it speaks of stands,
    /// so that it covers neither that thing nor its neighbours: the point it is shown at then only sets where it stands
    /// from side to side.
    /// </summary>
    public float? GapBeneath { get; init; }

    public bool IsVisible => Node.ActiveSelf;

    /// <param name="onFaded">Called even if the toast is hidden early, but not if it is shown anew.</param>
    public void Show(string text, Vector3 from, Action? onFaded = null)
    {
        this.KillTweens();
        (Text.Text, Group.Alpha) = (text, 1);
        Node.Position = from;
        if (Within is { } bounds)
            KeepWithin(bounds.ScreenRect);
        Node.SetActive(true);
        Tween
            .Sequence(this)
            .Append(
                RectNode
                    .TweenAnchoredPosition(RectNode.AnchoredPosition + new Vector2(0, Rise), RiseSeconds)
                    .SetEase(Ease.OutQuad)
            )
            .Append(Group.TweenAlpha(0, FadeSeconds).SetEase(Ease.OutQuad))
            .OnComplete(() =>
            {
                Hide();
                onFaded?.Invoke();
            });
    }

    public void Hide() => Node.SetActive(false);

    private void KeepWithin(Rect bounds)
    {
        var rect = RectNode.ScreenRect;
        var shift = new Vector2(MathF.Max(0, bounds.X - rect.X) - MathF.Max(0, rect.XMax - bounds.XMax), 0);
        // It starts a rise lower, so as to end the gap under the foot.
        if (GapBeneath is { } gap)
            shift.Y = bounds.Y - (gap + Rise) * rect.Height / RectNode.Rect.Height - rect.YMax;
        if (shift != Vector2.Zero)
            RectNode.AnchoredPosition += shift * RectNode.Rect.Size / rect.Size;
    }
}
