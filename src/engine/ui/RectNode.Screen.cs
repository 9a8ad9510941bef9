namespace DariVor.Engine.UI;

// Where the rectangle lies on the screen, and which points of the screen fall on it.
public partial class RectNode
{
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
}
