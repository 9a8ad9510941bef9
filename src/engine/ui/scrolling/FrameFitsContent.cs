namespace DariVor.Engine.UI;

/// <summary>
/// Makes the frame around a scroll view as tall as what the view holds, up to a most, keeping the frame's top edge where
/// it is: a short list leaves no empty sheet under it, and a long one scrolls. It settles with the other layouts, from
/// what the content asks for, so the frame has its size in the frame it opens.
/// </summary>
public sealed class FrameFitsContent : LayoutController
{
    public required ScrollView View { get; init; }
    public required RectNode Frame { get; init; }
    public required float Tallest { get; init; }

    private float Fitted =>
        MathF.Min(Tallest, Layouts.PreferredSize(View.Content).Y + Frame.Size.Y - View.Viewport.Size.Y);

    private protected override int Inputs() => HashCode.Combine(Fitted, Frame.Size.Y);

    private protected override void Apply()
    {
        var grow = Fitted - Frame.Size.Y;
        if (MathF.Abs(grow) < 0.5f)
            return;
        Frame.SizeDelta += new Vector2(0, grow);
        Frame.AnchoredPosition -= new Vector2(0, grow * (1 - Frame.Pivot.Y));
    }
}
