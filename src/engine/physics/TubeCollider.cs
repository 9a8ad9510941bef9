namespace DariVor.Engine;

/// <summary>
/// A surface without thickness: a <see cref="TubeSection"/> swept along a path in its node's unscaled space. Rays hit
/// one side of it; triggers touch it from either. Facing outward and not a trigger, it stops a body's solid sphere.
/// </summary>
public sealed class TubeCollider : Collider
{
    // Each end reaches this far past the path, so that rounding opens no crack between two tubes laid end to end.
    private const float SeamOverlap = 0.05f;

    // What rounding may add to a distance measured from a place to a segment's middle.
    private const float Slack = 0.5f;
    private const float RelativeSlack = 1e-4f;

    // What rounding may add to a distance along a segment.
    private const float Rounding = 0.01f;

    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;
    private Vector2 rim;
    private TubeSegments segments = null!;
    private bool isRigid;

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
        isRigid = IsRigid(toWorld);
        return segments.ExtentIn(toWorld, Reach);
    }

    /// <summary>
    /// Every point of the surface lies within a segment's reach of that segment's middle, so a place with no middle
    /// near it is far from the whole tube. Distances are only kept by a node that is not scaled.
    /// </summary>
    internal override bool IsBeyond(Vector3 point, float distance)
    {
        if (!isRigid)
            return false;
        var local = Vector3.Transform(point, toLocal);
        var reach = distance * (1 + RelativeSlack) + Reach + segments.HalfLength + Slack;
        return !segments.MayHoldAny(Extent.Around(local, reach + RelativeSlack * Extent.LargestPart(local)));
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
        // The straight segments stand a little off the curved wall, so they are searched a little past the ray's end
        // for a wall that lies within it.
        var (distance, along) = (length + TubeSegments.Length, float.NaN);
        var reach = Reach;
        // A hit lies on the ray and within reach of its segment's middle, so only the runs near the ray can hold it.
        var end = start + heading * distance;
        var margin = Slack + RelativeSlack * MathF.Max(Extent.LargestPart(start), Extent.LargestPart(end));
        var near = new Extent(Vector3.Min(start, end), Vector3.Max(start, end)).Grown(
            reach + segments.HalfLength + margin
        );
        var runs = segments.Runs;
        for (var run = 0; run < runs.Length; run++)
        {
            if (!runs[run].Overlaps(near))
                continue;
            foreach (ref readonly var segment in segments.Run(run))
            {
                if (!segment.IsNear(start, heading, reach) || !IsAlongside(segment, start, heading, distance))
                    continue;
                var crossing = Cross(segment.Frame, start, heading, out var local);
                if (crossing >= 0 && crossing <= distance && MathF.Abs(local.Z) <= segment.HalfLength)
                    if (
                        IsOnArc(local.AsVector2())
                        && IsBetweenEnds(segment.Distance + local.Z, start + heading * crossing)
                    )
                        (distance, along) = (crossing, segment.Distance + local.Z);
            }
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
        if (distance > length)
        {
            hit = default;
            return false;
        }
        var onSection = frame.Resolve(start + heading * distance - frame.Position).AsVector2();
        hit = new RayHit(this, origin + direction * distance, NormalAt(frame, onSection), distance);
        return true;
    }

    /// <summary>
    /// Whether a ray, up to a distance, passes the stretch of path that a segment spans. A hit lies there, so this
    /// rules out the neighbours of the segment that a ray across the tube meets.
    /// </summary>
    private static bool IsAlongside(in TubeSegments.Segment segment, Vector3 start, Vector3 heading, float distance)
    {
        var from = Vector3.Dot(start - segment.Frame.Position, segment.Frame.Forward);
        var to = from + Vector3.Dot(heading, segment.Frame.Forward) * distance;
        var reach = segment.HalfLength + Rounding + RelativeSlack * (MathF.Abs(from) + MathF.Abs(to));
        // Written so that NaN passes, as the crossing decides then.
        return !(MathF.Min(from, to) > reach || MathF.Max(from, to) < -reach);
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

    private static bool IsRigid(in Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        return IsUnit(x) && IsUnit(y) && IsUnit(z) && IsSquare(x, y) && IsSquare(y, z) && IsSquare(z, x);

        static bool IsUnit(Vector3 axis) => MathF.Abs(axis.LengthSquared() - 1) < RelativeSlack;

        static bool IsSquare(Vector3 a, Vector3 b) => MathF.Abs(Vector3.Dot(a, b)) < RelativeSlack;
    }

    private Vector3 NormalAt(in Frame frame, Vector2 onSection) =>
        Vector3.TransformNormal(frame.DirectionAcross(Section.OutwardNormal(onSection)), toWorld)
        * (FacesOutward ? 1 : -1);
}
