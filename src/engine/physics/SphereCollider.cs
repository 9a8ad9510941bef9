/*
 * Answers nearest-point, ray and sweep queries for a ball in world space. Place works out the
 * world centre and radius from the node's matrix, and the queries read those stored values, so
 * they see a move or a new shape only once Place has run again.
 */
namespace DariVor.Engine;

/// <summary>A ball, scaled by its node's largest scale. On a body it is swept, so it skips nothing thin.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = 0.5f;

    internal Vector3 WorldCentre { get; private set; }
    internal float WorldRadius { get; private set; }

    internal override Extent Place()
    {
        var matrix = Node.WorldMatrix;
        // Squared lengths are compared so that one root is enough. Axes scaled by 1, 2 and 3 turn
        // a radius of 0.5 into 1.5.
        var scale = MathF.Max(matrix.X.LengthSquared(), MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared()));
        WorldCentre = Vector3.Transform(Center, matrix);
        WorldRadius = Radius * MathF.Sqrt(scale);
        return Extent.Around(WorldCentre, WorldRadius);
    }

    /// <summary>Whether it touched another collider anywhere on the way by which it came here.</summary>
    internal bool SweptInto(Collider other, Vector3 travel, out RayHit hit) =>
        other.Sweep(WorldCentre - travel, travel.Normalized, travel.Length(), WorldRadius, out hit);

    internal override Vector3 ClosestPoint(Vector3 point)
    {
        var distance = Vector3.Distance(point, WorldCentre);
        // A point inside is its own nearest point, which also keeps a distance of zero out of the
        // division. Otherwise, with radius 1 and distance 4, the result lies a quarter of the way
        // out from the centre.
        return distance <= WorldRadius ? point : Vector3.Lerp(WorldCentre, point, WorldRadius / distance);
    }

    internal override bool Raycast(Vector3 origin, Vector3 direction, float length, out RayHit hit)
    {
        hit = default;
        var toCentre = WorldCentre - origin;
        var along = Vector3.Dot(toCentre, direction);
        // Needs a direction of length one. A ray passing 3 from the centre of a ball of radius 5
        // leaves 25 - 9 = 16, a half chord of 4, so with the centre 10 along it enters at 6.
        var halfChordSquared = WorldRadius * WorldRadius - (toCentre - direction * along).LengthSquared();
        if (halfChordSquared < 0)
            return false;
        var distance = along - MathF.Sqrt(halfChordSquared);
        // The entry point is negative when the ray starts inside the ball or beyond it, and both
        // count as a miss.
        if (distance < 0 || distance > length)
            return false;
        var point = origin + direction * distance;
        hit = new RayHit(this, point, (point - WorldCentre).Normalized, distance);
        return true;
    }
}
