namespace DariVor.Engine.UI;

/// <summary>Places its node's active children, in sibling order.</summary>
public abstract class LayoutGroup : LayoutController, IPreferredSize
{
    public Insets Padding { get; set; }

    public Alignment ChildAlignment { get; set; } = Alignment.Center;

    public abstract Vector2 PreferredSize { get; }

    private protected Vector2 InnerSize => RectNode.Size - Padding.Total;

    /// <summary>The alignment as fractions from the top-left corner.</summary>
    private protected Vector2 Bias => new(ChildAlignment.Point.X, 1 - ChildAlignment.Point.Y);

    /// <summary>The child at a sibling index, if it takes part in the layout.</summary>
    private protected RectNode? Item(int index) =>
        Node.Children[index] is RectNode { ActiveSelf: true, IsDoomed: false } child
        && child.Get<LayoutElement>() is not { IgnoreLayout: true }
            ? child
            : null;

    /// <summary>Puts a child's top-left corner at an offset, y down, from the padded top-left corner.</summary>
    private protected void Place(RectNode child, Vector2 offset, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = size;
        child.AnchoredPosition = new(
            Padding.Left + offset.X + size.X * child.Pivot.X,
            -(Padding.Top + offset.Y + size.Y * (1 - child.Pivot.Y))
        );
    }
}
