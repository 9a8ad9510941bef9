namespace DariVor.Engine.UI;

/// <summary>
/// Makes the frame around a scroll view as tall as what the view holds, up to a most, keeping the frame's top edge where
/// it is: a short list leaves no empty sheet under it, and a long one scrolls.
/// </summary>
public sealed class FrameFitsContent : UIComponent
{
    public required ScrollView View { get; init; }
    public required RectNode Frame { get; init; }
    public required float Tallest { get; init; }

    protected override void OnLateFrame()
    {
        var around = Frame.Size.Y - View.Viewport.Size.Y;
        var grow = MathF.Min(Tallest, View.Content.Size.Y + around) - Frame.Size.Y;
        if (MathF.Abs(grow) < 0.5f)
            return;
        Frame.SizeDelta += new Vector2(0, grow);
        Frame.AnchoredPosition -= new Vector2(0, grow * (1 - Frame.Pivot.Y));
    }
}
