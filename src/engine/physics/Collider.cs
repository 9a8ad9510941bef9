namespace DariVor.Engine;

/// <summary>A shape that casts can hit and bodies can touch, on its node's layer, for as long as it is enabled.</summary>
public abstract class Collider : Component
{
    private const float SweepTolerance = 1e-3f;
    private const int MaxSweepSteps = 32;

    /// <summary>A trigger reports touches and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public string Tag => Node.Tag;

    /// <summary>The body on or above its node when it was enabled.</summary>
    public Body? Body { get; private set; }

    /// <summary>The axis-aligned box that holds it in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var extent = Place();
            return new Bounds(extent.Min, extent.Max);
        }
    }

    /// <summary>Its place in the broad phase, while it is there.</summary>
    internal ColliderEntry? Entry { get; private set; }

    /// <summary>Takes the node's pose for the queries that follow, and returns the box that holds the shape.</summary>
    internal abstract Extent Place();

    /// <summary>The point of the shape nearest to a point, which is that point itself inside a sphere or box.</summary>
    internal abstract Vector3 ClosestPoint(Vector3 point);

    /// <summary>Whether the whole shape lies further than a distance from a point. False when that is not known cheaply.</summary>
    internal virtual bool IsBeyond(Vector3 point, float distance) => false;

    /// <summary>A ray that starts inside a sphere or box does not hit it.</summary>
    internal abstract bool Raycast(Vector3 origin, Vector3 direction, float length, out RayHit hit);

    /// <summary>Advances a sphere by its clearance until it touches. One that starts touching hits at 0.</summary>
    internal bool Sweep(Vector3 origin, Vector3 direction, float length, float radius, out RayHit hit)
    {
        // Most of the shapes that a sphere is swept against lie far from it, which is cheaper to tell than to measure.
        if (IsBeyond(origin, radius + MathF.Max(length, SweepTolerance)))
        {
            hit = default;
            return false;
        }
        var travelled = 0f;
        // A sphere that skims a surface has next to no clearance, and must still get to its end.
        var leastStride = MathF.Min(length / MaxSweepSteps, MathF.Max(radius / 2, SweepTolerance));
        while (true)
        {
            var centre = origin + direction * travelled;
            var point = ClosestPoint(centre);
            var clearance = Vector3.Distance(centre, point) - radius;
            if (clearance <= SweepTolerance)
            {
                hit = new RayHit(this, point, centre == point ? -direction : (centre - point).Normalized, travelled);
                return true;
            }
            if (travelled + clearance > length)
            {
                hit = default;
                return false;
            }
            travelled = MathF.Min(travelled + MathF.Max(clearance, leastStride), length);
        }
    }

    /// <summary>To be called when the shape's own measures change.</summary>
    private protected void Reshaped() => Entry?.MarkStale();

    protected override void OnEnabled()
    {
        if (IsDoomed)
            return;
        Body = Node.GetInParents<Body>();
        Entry = Physics.Colliders.Add(this);
    }

    protected override void OnDisabled() => Leave();

    protected override void OnDoomed() => Leave();

    private void Leave()
    {
        if (Entry is not null)
            Physics.Colliders.Remove(Entry);
        Entry = null;
    }
}
