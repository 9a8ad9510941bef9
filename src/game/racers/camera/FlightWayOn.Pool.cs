namespace DariVor.Features.Racers;

// The way on into the pool, and whether the racer is on its way down into it.
public sealed partial class FlightWayOn
{
    /// <summary>How far under the surface a racer that comes down in the pool is judged to be in its water.</summary>
    private const float Splash = 1;

    /// <summary>
    /// Once the racer is judged to be on its way into the pool, it stays so until it would come down this far from the
    /// water; until then, only coming down in the water itself makes it so. A racer falling by the rim comes down now
    /// just inside it and now just outside as its heading wavers, and a choice made afresh each frame sent the camera
    /// between the pool and the track beside it.
    /// </summary>
    private const float Rim = 5;

    /// <summary>Where the way on into the pool begins, past the last stretch.</summary>
    private int intoThePool;

    /// <summary>The last stretch of the track, from which the way on runs on into the pool.</summary>
    private int TheEnd => intoThePool - 1;

    private Vector3? water;
    private bool isIntoThePool;
    private readonly Collider[] met = new Collider[1];

    /// <summary>
    /// On into the pool: a way on that stopped at the last stretch would leave it beside a racer that flies on past it,
    /// and the camera would turn round to look back at it, and then turn back once it ran out.
    /// </summary>
    private void OnInto(Vector3? pool)
    {
        (intoThePool, water, isIntoThePool) = (track.Count, pool, false);
        if (pool is not { } end || track.Count == 0)
            return;
        var last = track[^1];
        var steps = (int)MathF.Ceiling(Vector3.Distance(last, end) / Stride);
        for (var step = 1; step <= steps; step++)
            track.Add(last.LerpTo(end, (float)step / steps));
    }

    /// <summary>
    /// Whether the racer, flying on as it goes and falling as it does, comes down in the pool's water; or, having been
    /// found to, still comes down near it.
    /// </summary>
    private bool IsIntoThePool(Vector3 racer, Vector3 velocity, FlightFall fall)
    {
        if (water is not { } surface || racer.Y <= surface.Y)
            return isIntoThePool = false;
        var seconds = fall.SecondsToDrop(velocity.Y, racer.Y - surface.Y);
        if (float.IsPositiveInfinity(seconds))
            return isIntoThePool = false;
        var down = (racer + velocity * seconds) with { Y = surface.Y - Splash };
        var reach = isIntoThePool ? Rim : Splash / 2;
        return isIntoThePool = Physics.OverlapSphere(down, reach, met, Layers.Mask(Layers.Pool)) > 0;
    }
}
