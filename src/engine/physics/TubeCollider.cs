namespace DariVor.Engine;

/// <summary>
/// A surface without thickness: a <see cref="TubeSection"/> swept along a path in its node's unscaled space. Rays hit
/// one side of it; triggers touch it from either. Facing outward and not a trigger, it stops a body's solid sphere.
/// </summary>
public sealed class TubeCollider : Collider
{
    // Each end reaches this far past the path, so that rounding opens no crack between two tubes laid end to end.
    private const float SeamOverlap = 0.05f;

    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;
    private Vector2 rim;
    private TubeSegments segments = null!;

    public required SplinePath Path { get; init; }

    public required TubeSection Section
    {
        get;
        set
        {
            field = value;
            rim = value.PointAt(value.HalfArc);
            Reshaped();
        }
    }

    /// <summary>Whether it is hit from outside, as a shell, rather than from inside, as a channel.</summary>
    public bool FacesOutward { get; init; }

    /// <summary>Centres the arc on straight up, as a roof.</summary>
    public bool IsOverhead { get; init; }

    private float Reach => MathF.Max(Section.HalfWidth, Section.Depth);

    internal override Extent Place()
    {
        segments = TubeSegments.Of(Path);
        toWorld = Node.WorldMatrix;
        Matrix4x4.Invert(toWorld, out toLocal);
        return segments.ExtentIn(toWorld, Reach);
    }

    internal override Vector3 ClosestPoint(Vector3 point)
    {
        var (frame, onSection) = Nearest(point);
        return Vector3.Transform(frame.Across(onSection), toWorld);
    }

    /// <summary>The normal of the side that it faces, at the place nearest to a point.</summary>
    internal Vector3 NormalNear(Vector3 point)
    {
        var (frame, onSection) = Nearest(point);
        return NormalAt(frame, onSection);
    }

    internal override bool Raycast(Vector3 origin, Vector3 direction, float length, out RayHit hit)
    {
        var start = Vector3.Transform(origin, toLocal);
        var heading = Vector3.TransformNormal(direction, toLocal);
        var (distance, along) = (length, float.NaN);
        var reach = Reach;
        foreach (ref readonly var segment in segments.All)
        {
            if (!segment.IsNear(start, heading, reach))
                continue;
            var crossing = Cross(segment.Frame, start, heading, out var local);
            if (crossing >= 0 && crossing <= distance && MathF.Abs(local.Z) <= segment.HalfLength)
                if (IsOnArc(local.AsVector2()) && IsBetweenEnds(segment.Distance + local.Z, start + heading * crossing))
                    (distance, along) = (crossing, segment.Distance + local.Z);
        }
        if (float.IsNaN(along))
        {
            hit = default;
            return false;
        }

        // The straight segments only find the place. The point and normal come from the smooth surface there.
        var frame = Path.At(Path.Project(start + heading * distance, along));
        var smooth = Cross(frame, start, heading, out _);
        if (smooth >= 0 && MathF.Abs(smooth - distance) < TubeSegments.Length)
            distance = smooth;
        var onSection = frame.Resolve(start + heading * distance - frame.Position).AsVector2();
        hit = new RayHit(this, origin + direction * distance, NormalAt(frame, onSection), distance);
        return true;
    }

    private float Cross(in Frame frame, Vector3 start, Vector3 heading, out Vector3 local)
    {
        var from = frame.Resolve(start - frame.Position);
        var towards = frame.Resolve(heading);
        var crossing = Section.Crossing(from.AsVector2(), towards.AsVector2(), leaving: !FacesOutward);
        local = from + towards * crossing;
        return crossing;
    }

    private bool IsOnArc(Vector2 point) => Section.IsClosed || (IsOverhead ? -point.Y : point.Y) <= rim.Y;

    private bool IsBetweenEnds(float along, Vector3 point) =>
        along < TubeSegments.Length
            ? Vector3.Dot(point - segments.Start.Position, segments.Start.Forward) >= -SeamOverlap
        : along > Path.Length - TubeSegments.Length
            ? Vector3.Dot(point - segments.End.Position, segments.End.Forward) <= SeamOverlap
        : true;

    private (Frame Frame, Vector2 OnSection) Nearest(Vector3 point)
    {
        var local = Vector3.Transform(point, toLocal);
        var frame = Path.At(Path.Project(local));
        var across = frame.Resolve(local - frame.Position).AsVector2();
        var nearest = Section.Nearest(across);
        if (IsOnArc(nearest))
            return (frame, nearest);

        // Off the arc, the nearest place is the rim, or else the wall across the opening.
        var edge = new Vector2(MathF.CopySign(rim.X, across.X), IsOverhead ? -rim.Y : rim.Y);
        var opposite = nearest with { Y = -nearest.Y };
        var isWallNearer =
            IsOnArc(opposite) && Vector2.DistanceSquared(opposite, across) < Vector2.DistanceSquared(edge, across);
        return (frame, isWallNearer ? opposite : edge);
    }

    private Vector3 NormalAt(in Frame frame, Vector2 onSection) =>
        Vector3.TransformNormal(frame.DirectionAcross(Section.OutwardNormal(onSection)), toWorld)
        * (FacesOutward ? 1 : -1);
}
