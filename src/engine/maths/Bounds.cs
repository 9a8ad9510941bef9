namespace DariVor.Engine;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and gives way to whatever is included in it.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2f;

    /// <summary>One of the eight corners: bits 0, 1 and 2 of the index choose the far side on x, y and z.</summary>
    public Vector3 Corner(int index) =>
        new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Expanded(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Overlaps(new Bounds(point, point));

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Whether a segment passes through the box, or starts or ends in it.</summary>
    public bool Crosses(Vector3 from, Vector3 to)
    {
        var (near, far, way) = (0f, 1f, to - from);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step) = (from[axis], way[axis]);
            if (MathF.Abs(step) < 1e-7f)
            {
                if (start < Min[axis] || start > Max[axis])
                    return false;
                continue;
            }
            var (a, b) = ((Min[axis] - start) / step, (Max[axis] - start) / step);
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
            if (near > far)
                return false;
        }
        return true;
    }

    /// <summary>The smallest aligned box around this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var half = Extents;
        var extents =
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z;
        return Around(Vector3.Transform(Center, m), extents);
    }
}
