namespace DariVor.Engine.UI;

/// <summary>
/// A node with a rectangle, held by anchors in its parent's. Its position is that of its pivot, and can be set either
/// way: as on any node, or through <see cref="AnchoredPosition"/>.
/// </summary>
public class RectNode(string name = "Rect") : Node(name)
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

    /// <summary>The upright box around it, in screen units for a node of the overlay.</summary>
    public Rect ScreenRect => BoxAround(Rect, WorldMatrix);

    /// <summary>
    /// The upright box around it and its active children, on the screen, as they stand when its own scale is 1 and
    /// whatever that scale is now: where a panel that pops in from nothing comes to rest, with what is pinned on it and
    /// reaches over its edge. Its own turn and its children's scales are not taken in.
    /// </summary>
    public Rect RestingScreenRect
    {
        get
        {
            var (min, max) = (Rect.Min, Rect.Max);
            for (var i = 0; i < Children.Count; i++)
                if (Children[i] is RectNode { ActiveSelf: true } part)
                {
                    var at = part.LocalPosition.XY;
                    (min, max) = (Vector2.Min(min, at + part.Rect.Min), Vector2.Max(max, at + part.Rect.Max));
                }
            var (from, to) = (OnParentsScreen(min), OnParentsScreen(max));
            return Rect.FromCorners(Vector2.Min(from, to), Vector2.Max(from, to));
        }
    }

    private Vector2 OnParentsScreen(Vector2 local)
    {
        var point = LocalPosition + local.WithZ(0);
        return (Parent?.TransformPoint(point) ?? point).XY;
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

    public Vector2 ScreenToLocal(Vector2 point) => InverseTransformPoint(point.WithZ(Position.Z)).XY;

    /// <summary>A point of the screen as fractions of the rectangle, from its bottom left; not clamped.</summary>
    public Vector2 ScreenToFraction(Vector2 point) =>
        (ScreenToLocal(point) - Rect.Min) / Vector2.Max(Size, new(float.Epsilon));

    /// <summary>Whether a point of the screen lies on the rectangle, less the insets.</summary>
    public bool Contains(Vector2 point, Insets insets = default)
    {
        ref readonly var world = ref WorldMatrix;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        return Matrix3x2.Invert(flat, out var toLocal)
            && Rect.FromCorners(Rect.Min + insets.Min, Rect.Max - insets.Max)
                .Contains(Vector2.Transform(point, toLocal));
    }

    internal static Rect BoxAround(Rect rect, in Matrix4x4 matrix)
    {
        var reach =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height);
        return new(Vector2.Transform(rect.Center, matrix) - reach / 2, reach);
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
