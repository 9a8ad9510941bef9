namespace DariVor.Engine.UI;

/// <summary>
/// Slides a node sideways from where it was placed, no further than it must, so that what it draws stays a margin in
/// from the screen's sides: a caption under a button near an edge that grows wider than the button, for one.
/// </summary>
public sealed class KeepWithinSides : UIComponent
{
    private float? placedX;

    /// <summary>In the node's own units, as its layout is written.</summary>
    public required float Margin { get; init; }

    /// <summary>How far its drawing reaches past its box on either side, as lettering's outline does.</summary>
    public float Overhang { get; init; }

    protected override void OnLateFrame()
    {
        placedX ??= RectNode.AnchoredPosition.X;
        RectNode.AnchoredPosition = RectNode.AnchoredPosition with { X = placedX.Value };
        var rect = RectNode.ScreenRect;
        if (RectNode.Rect.Width <= 0)
            return;
        var scale = rect.Width / RectNode.Rect.Width;
        var (left, right) = (rect.X - Overhang * scale, rect.XMax + Overhang * scale);
        var (least, most) = (Margin * scale, Screen.Width - Margin * scale);
        var shift = MathF.Max(0, least - left) - MathF.Max(0, right - most);
        if (shift != 0)
            RectNode.AnchoredPosition += new Vector2(shift / scale, 0);
    }
}
