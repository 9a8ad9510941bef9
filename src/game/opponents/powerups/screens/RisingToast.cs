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
    /// Its pivot's height when, hung from the point it is shown at, it would reach below <see cref="Within"/>: it
    /// then rises from above the thing it speaks of rather than over what lies under it.
    /// </summary>
    public float? PivotYAbove { get; init; }

    private float? pivotYBelow;

    public bool IsVisible => Node.ActiveSelf;

    /// <param name="onFaded">Called even if the toast is hidden early, but not if it is shown anew.</param>
    public void Show(string text, Vector3 from, Action? onFaded = null)
    {
        this.KillTweens();
        (Text.Text, Group.Alpha) = (text, 1);
        pivotYBelow ??= RectNode.Pivot.Y;
        RectNode.Pivot = RectNode.Pivot with { Y = pivotYBelow.Value };
        Node.Position = from;
        if (Within is { } bounds)
            KeepWithin(bounds.ScreenRect, from);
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

    private void KeepWithin(Rect bounds, Vector3 from)
    {
        if (PivotYAbove is { } above && RectNode.ScreenRect.Y < bounds.Y)
        {
            RectNode.Pivot = RectNode.Pivot with { Y = above };
            Node.Position = from;
        }
        var rect = RectNode.ScreenRect;
        var shift = MathF.Max(0, bounds.X - rect.X) - MathF.Max(0, rect.XMax - bounds.XMax);
        if (shift != 0)
            RectNode.AnchoredPosition += new Vector2(shift * RectNode.Rect.Width / rect.Width, 0);
    }
}
