namespace DariVor.Engine;

// Queries see triggers, and every move up to the moment of the call. None of them allocates.
public static partial class Physics
{
    /// <summary>The first collider along a ray. A sphere or box that it starts in is passed over.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float length = float.MaxValue, int mask = AllLayers) =>
        SphereCast(ray, 0, out hit, length, mask);

    /// <summary>Fills a buffer with the nearest hits, one for each collider and nearest first, and counts them.</summary>
    public static int RaycastAll(Ray ray, Span<RayHit> hits, float length = float.MaxValue, int mask = AllLayers) =>
        SphereCastAll(ray, 0, hits, length, mask);

    /// <summary>
    /// The first collider that a sphere touches on its way. One that it touches from the start is hit at distance 0,
    /// with the zero vector for its point.
    /// </summary>
    public static bool SphereCast(Ray ray, float radius, out RayHit hit, float length, int mask = AllLayers)
    {
        hit = default;
        return SphereCastAll(ray, radius, new Span<RayHit>(ref hit), length, mask) > 0;
    }

    /// <inheritdoc cref="RaycastAll"/>
    public static int SphereCastAll(Ray ray, float radius, Span<RayHit> hits, float length, int mask = AllLayers)
    {
        var count = 0;
        foreach (var entry in Colliders.Along(ray, length, radius, mask))
        {
            if (!Cast(entry.Collider, ray, radius, length, out var hit))
                continue;
            var place = count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;
            if (place == hits.Length)
                continue;
            count = Math.Min(count + 1, hits.Length);
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
            hits[place] = hit;
        }
        return count;
    }

    /// <summary>Fills a buffer with the colliders that touch a sphere, as many as fit, and counts them.</summary>
    public static int OverlapSphere(Vector3 centre, float radius, Span<Collider> found, int mask = AllLayers)
    {
        var count = 0;
        foreach (var entry in Colliders.Near(Extent.Around(centre, radius), mask))
            if (
                count < found.Length
                && !entry.Collider.IsBeyond(centre, radius)
                && Vector3.Distance(entry.Collider.ClosestPoint(centre), centre) <= radius
            )
                found[count++] = entry.Collider;
        return count;
    }

    private static bool Cast(Collider collider, in Ray ray, float radius, float length, out RayHit hit)
    {
        if (radius == 0)
            return collider.Raycast(ray.Origin, ray.Direction, length, out hit);
        if (!collider.Sweep(ray.Origin, ray.Direction, length, radius, out hit))
            return false;
        if (hit.Distance == 0)
            hit = hit with { Point = Vector3.Zero };
        return true;
    }
}
