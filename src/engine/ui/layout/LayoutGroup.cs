namespace DariVor.Engine.UI;

/// <summary>Places its node's active children, in sibling order.</summary>
public abstract class LayoutGroup : LayoutController, IPreferredSize
{
    // The children as last seen, and whether each was shown: what Item reads that no one announces.
    private readonly List<(Node Child, bool Shown)> seen = [];

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    public Alignment ChildAlignment
    {
        get;
        set => Change(ref field, value);
    } = Alignment.Center;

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

    internal override void NoticeChildren()
    {
        // Every group looks at every frame, so the children are read as a span.
        var children = Node.ChildSpan;
        bool same = children.Length == seen.Count;
        for (int i = 0; same && i < children.Length; i++)
            same = seen[i] == (children[i], IsShown(children[i]));
        if (same)
            return;
        seen.Clear();
        foreach (var child in children)
            seen.Add((child, IsShown(child)));
        Layouts.Touch(Node);
    }

    private static bool IsShown(Node child) => child is { ActiveSelf: true, IsDoomed: false };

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
