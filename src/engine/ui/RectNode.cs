namespace DariVor.Engine.UI;

/// <summary>
/// A node with a rectangle, held by anchors in its parent's. Its position is that of its pivot, and can be set either
/// way: as on any node, or through <see cref="AnchoredPosition"/>.
/// </summary>
public partial class RectNode(string name = "Rect") : Node(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchoredPosition;

    /// <summary>Fractions of the parent's rectangle, from its bottom left.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    public Vector2 Pivot
    {
        get;
        set
        {
            if (value != field)
                Layouts.Touch(this);
            Change(ref field, value);
        }
    } = Middle;

    /// <summary>The size beyond the span of the anchors; simply the size, when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>The rectangle in local space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>When the layouts last heard of a change on it or below it.</summary>
    internal long TouchedAt { get; set; }

    [Derived]
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>From the lower anchor to the bottom-left corner. Setting it leaves the opposite corner in place.</summary>
    [Derived]
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top-right corner.</summary>
    [Derived]
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    private Rect ParentRect => (Parent as RectNode)?.Rect ?? default;
    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * ParentRect.Size;
    private Vector2 AnchorPoint => ParentRect.Min + AnchorMin * ParentRect.Size + AnchorSpan * Pivot;

    /// <summary>Fills the parent, less the insets.</summary>
    public RectNode Stretch(Insets insets = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(insets.Min, -insets.Max);
        return this;
    }

    /// <summary>Holds its own corner, edge or centre at an offset from the same point of the parent.</summary>
    public RectNode Anchor(Alignment point, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = point.Point;
        AnchoredPosition = offset;
        return this;
    }

    protected override void OnLocalPositionSet() => anchoredPosition = LocalPosition.XY - AnchorPoint;

    protected override void OnParentChanged(bool keptWorldPose)
    {
        if (keptWorldPose)
            OnLocalPositionSet();
        // The stamps above a touched node must be as late as its own.
        Layouts.Touch(Parent);
        Resolve();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        anchoredPosition = min + (max - min) * Pivot;
        SizeDelta = max - min;
        Resolve();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Resolve();
    }

    private void Resolve()
    {
        PlaceLocally((AnchorPoint + anchoredPosition).WithZ(LocalPosition.Z));
        var size = AnchorSpan + SizeDelta;
        var rect = new Rect(-size * Pivot, size);
        if (rect == Rect)
            return;
        Rect = rect;
        Layouts.Touch(this);
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as RectNode)?.Resolve();
    }
}
