/*
 * Answers closest-point, ray and box-overlap queries by turning each into the box's own axes,
 * where it comes down to comparisons with half sizes. Place stores the frame and half sizes that
 * these queries read, so they see the pose of its last call. The setters only mark the entry
 * stale, and the broad phase calls Place at its next refresh.
 */
namespace DariVor.Engine;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider : Collider
{
    private Frame frame;
    private Vector3 half;

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = Vector3.One;

    internal override Extent Place()
    {
        var matrix = Node.WorldMatrix;
        var rotation = Node.Rotation;
        frame = new Frame(Vector3.Transform(Center, matrix), rotation * Vector3.Forward, rotation * Vector3.Right);
        // The frame carries no scale, so it goes in here: a size of 2 under a scale of 3 gives a
        // half of 3.
        half = Size / 2 * new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
        var bounds = Bounds.Around(Center, Size / 2).Transformed(matrix);
        return new Extent(bounds.Min, bounds.Max);
    }

    internal override Vector3 ClosestPoint(Vector3 point)
    {
        var local = frame.Resolve(point - frame.Position);
        return point + ToWorld(Vector3.Clamp(local, -half, half) - local);
    }

    internal override bool Raycast(Vector3 origin, Vector3 direction, float length, out RayHit hit)
    {
        hit = default;
        var start = frame.Resolve(origin - frame.Position);
        var reciprocal = Extent.Reciprocal(frame.Resolve(direction));
        // The ray is inside the box from the largest near to the smallest far. From -3 towards a
        // half of 1, an axis gives 2 and 4.
        var near = Vector3.Min((-half - start) * reciprocal, (half - start) * reciprocal);
        var far = Vector3.Max((-half - start) * reciprocal, (half - start) * reciprocal);
        var face =
            near.X >= near.Y && near.X >= near.Z ? 0
            : near.Y >= near.Z ? 1
            : 2;
        var distance = near[face];
        // A negative entry means that the ray starts inside the box or past it.
        if (distance < 0 || distance > length || distance > MathF.Min(far.X, MathF.Min(far.Y, far.Z)))
            return false;
        hit = new RayHit(this, origin + direction * distance, Axis(face) * -MathF.Sign(reciprocal[face]), distance);
        return true;
    }

    /// <summary>Two boxes overlap unless a face normal, or the cross of two edges, separates them.</summary>
    internal bool Overlaps(BoxCollider other)
    {
        for (var i = 0; i < 3; i++)
        {
            if (Separates(Axis(i)) || Separates(other.Axis(i)))
                return false;
            for (var j = 0; j < 3; j++)
                if (Separates(Vector3.Cross(Axis(i), other.Axis(j))))
                    return false;
        }
        return true;

        // Parallel edges cross to almost zero, leaving both sides near zero; the margin keeps
        // rounding from passing for a gap.
        bool Separates(Vector3 axis) =>
            MathF.Abs(Vector3.Dot(frame.Position - other.frame.Position, axis))
            > ReachAlong(axis) + other.ReachAlong(axis) + 1e-5f;
    }

    private float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(frame.Resolve(axis)), half);

    private Vector3 ToWorld(Vector3 local) => frame.Right * local.X + frame.Up * local.Y + frame.Forward * local.Z;

    private Vector3 Axis(int index) =>
        index switch
        {
            0 => frame.Right,
            1 => frame.Up,
            _ => frame.Forward,
        };
}
