namespace DariVor.Engine;

/// <summary>
/// A segment grown by a margin, and what it crosses: a mesh whose bounds, grown by the margin in the mesh's own space,
/// the segment passes through. A mesh whose node lies further than a widest reach from the line, seen from above, is
/// passed over unmeasured, so that meshes that are not needed yet are not made for the purpose: things stand upright,
/// and may reach far down or up from their node, but not far sideways.
/// </summary>
internal readonly struct LineOfSight
{
    private readonly Vector3 from;
    private readonly Vector3 to;
    private readonly float margin;
    private readonly Vector2 start;
    private readonly Vector2 way;
    private readonly float length;
    private readonly float reach;

    public LineOfSight(Vector3 from, Vector3 to, float margin, float widest)
    {
        (this.from, this.to, this.margin) = (from, to, margin);
        (start, way, reach) = (new(from.X, from.Z), new(to.X - from.X, to.Z - from.Z), margin + widest);
        length = way.LengthSquared();
    }

    public float Margin => margin;

    /// <summary>Its ends, seen from above, the western first.</summary>
    public Vector2 Start => way.X >= 0 ? start : start + way;

    public Vector2 End => way.X >= 0 ? start + way : start;

    /// <summary>The corners, seen from above, of a box around all that it may find.</summary>
    public Vector2 Least => Vector2.Min(start, start + way) - new Vector2(reach);

    public Vector2 Most => Vector2.Max(start, start + way) + new Vector2(reach);

    /// <summary>
    /// Whether a node that stands here, seen from above, is near enough for its mesh to be measured, or may be, if it
    /// may stand up to <paramref name="slack"/> further on.
    /// </summary>
    public bool Passes(Vector2 place, float slack = 0)
    {
        var offset = place - start;
        var along = length > 0 ? Maths.Clamp01(Vector2.Dot(offset, way) / length) : 0;
        return Vector2.DistanceSquared(offset, way * along) <= (reach + slack) * (reach + slack);
    }

    /// <summary>Whether it passes within a radius of a point.</summary>
    public bool Nears(Vector3 point, float radius)
    {
        var way = to - from;
        var along = Maths.Clamp01(Vector3.Dot(point - from, way) / MathF.Max(way.LengthSquared(), 1e-12f));
        return Vector3.DistanceSquared(point, from + way * along) <= radius * radius;
    }

    /// <summary>
    /// How far from its node a mesh's bounds may reach, at most, under scales that stretch a length by no more than
    /// the largest; with a margin, add the margin times the <see cref="Stretch"/>.
    /// </summary>
    public static float Reach(Bounds bounds, float largest)
    {
        var corner = Vector3.Max(Vector3.Abs(bounds.Min), Vector3.Abs(bounds.Max)).Length();
        // Rounding is given a little room.
        return largest * corner * 1.001f + 1e-3f;
    }

    /// <summary>
    /// How far the margin may reach for each unit of it, where a mesh's scales stretch a length by no more than the
    /// largest and no less than the smallest: the margin is grown in the mesh's own space, on every axis.
    /// </summary>
    public static float Stretch(float largest, float smallest) =>
        largest * MathF.Sqrt(3) / MathF.Max(smallest, 1e-6f) * 1.001f;

    /// <summary>Whether it crosses a mesh near enough to be measured, posed so.</summary>
    public bool Crosses(MeshRenderer mesh, in SightPose pose)
    {
        if (!pose.IsInvertible)
            return false;
        var box = mesh.LocalBounds.Expanded(margin / MathF.Max(pose.Least, 1e-6f));
        return box.Crosses(Vector3.Transform(from, pose.ToLocal), Vector3.Transform(to, pose.ToLocal));
    }
}

/// <summary>What a look along a line needs of a mesh's pose: where it stands, seen from above, and its own space.</summary>
internal readonly record struct SightPose(Vector2 Place, Matrix4x4 ToLocal, float Least, bool IsInvertible)
{
    public static SightPose Of(in Matrix4x4 matrix)
    {
        var isInvertible = Matrix4x4.Invert(matrix, out var toLocal);
        // In the mesh's own space, where a flat thing laid at a slant is still flat, the margin shrinks by the least of
        // its scales.
        var least = MathF.Min(
            new Vector3(matrix.M11, matrix.M12, matrix.M13).Length(),
            MathF.Min(
                new Vector3(matrix.M21, matrix.M22, matrix.M23).Length(),
                new Vector3(matrix.M31, matrix.M32, matrix.M33).Length()
            )
        );
        return new(new(matrix.M41, matrix.M43), toLocal, least, isInvertible);
    }
}
