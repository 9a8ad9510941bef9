namespace DariVor.Features.Racers;

/// <summary>
/// Keeps the tubes from coming between a flying racer and the camera behind it, which would otherwise fly through a
/// wall wherever the racer passes close under a tube. The camera swings down about the racer, and turns with it, so
/// that the racer stays where it was in the picture. It foresees the racer's way for a moment, swings smoothly before a
/// wall would cross the line from the racer out to it, and swings back once that line is clear. While no wall comes
/// near the line it stays exactly where it is put.
/// </summary>
public struct FlightReach()
{
    /// <summary>The room that the camera keeps from a wall.</summary>
    private const float Room = 0.6f;

    /// <summary>The racer's own place, by which the line may run along a wall, such as the one that it jumped from.</summary>
    private const float Near = 1;

    /// <summary>From above the racer to below it.</summary>
    private const float FullSwing = 60;

    /// <summary>The least angle, in degrees, at which the camera looks down at the racer.</summary>
    private const float LowestElevation = 8;
    private const int Refinements = 5;

    private const float ForesightSeconds = 0.6f;
    private const float LandingSeconds = 0.25f;
    private const int Glances = 8;

    /// <summary>By the end of the foresight it has come all but 2% of the way.</summary>
    private const float Stiffness = 10;
    private const float Settled = 1e-3f;

    /// <summary>
    /// The swing back up comes no faster than this, degrees a second, in shares of the full swing: nothing stands in
    /// its way, and it need not hurry. The swing down is as quick as the walls ask.
    /// </summary>
    private const float MostBackShare = 45f / FullSwing;

    private static readonly int Walls = Layers.TubeWalls;

    /// <summary>How much of the line stays where it is put, rather than swung down.</summary>
    private float share = 1;
    private float speed;
    private float mostSwing = FullSwing;

    /// <summary>The least share that a glance ahead has asked for, and how soon it is needed.</summary>
    private float needed = 1;
    private float neededIn;

    private Vector3? lastVelocity;
    private float sinking;
    private float unchanged;

    public readonly bool IsWhole => share == 1;

    /// <summary>
    /// The turn about the racer for a frame, from where the racer is, how it moves, and the line out to the camera.
    /// Once the flight is over, the camera only swings back: on a tube it is the rig's again.
    /// </summary>
    /// <param name="sight">Which way the camera looks. It swings no further than to look level, and always looks down
    /// at the racer: from under a racer that comes down into a tube it would look up into the sky until the landing.</param>
    public Quaternion Take(
        Vector3 racer,
        Vector3 velocity,
        Vector3 line,
        float seconds,
        bool isFlying,
        Vector3? sight = null
    )
    {
        mostSwing = sight is { } look
            ? MathF.Max(0, MathF.Min(-Maths.Elevation(look), Maths.Elevation(line) - LowestElevation))
            : FullSwing;
        var (target, clear) = isFlying ? Foresee(racer, velocity, line, seconds) : Landed();
        // It makes for no further than it may swing, so that it comes to rest at that limit rather than stop dead
        // against it. Nor does it go on past the limit, unseen, for a wall that asks for more: on the way back it
        // would first make up all that way, and then set off from the limit at full speed.
        var least = 1 - mostSwing / FullSwing;
        (target, clear) = (MathF.Max(target, least), MathF.Max(clear, least));
        if (share == 1 && target == 1)
            return Quaternion.Identity;

        // A critically damped approach, which starts and ends without a jolt.
        var (lag, decay, before) = (share - target, MathF.Exp(-Stiffness * seconds), share);
        var drift = (speed + Stiffness * lag) * seconds;
        speed = (speed - Stiffness * drift) * decay;
        share = MathF.Min(target + (lag + drift) * decay, 1);
        // Back up unhurried: a wall passed close by had the camera swing down and straight back up at twice that.
        if (share > before + MostBackShare * seconds)
            (share, speed) = (before + MostBackShare * seconds, MathF.Min(speed, MostBackShare));
        if (share > clear)
            (share, speed) = (clear, 0);
        // A limit that closes in, as the look lifts towards level, meets the swing and takes its way on down.
        if (share < least)
            (share, speed) = (least, MathF.Max(speed, 0));
        if (target == 1 && share > 1 - Settled)
            (share, speed) = (1, 0);
        return Swing(line, share);
    }

    /// <summary>
    /// Forgets what the flight foresaw, so that a take-off before the camera has swung back foresees its own way: the
    /// leap would read as the old flight's sinking reversed.
    /// </summary>
    private (float Target, float Clear) Landed()
    {
        (lastVelocity, sinking, needed, neededIn) = (null, 0, 1, 0);
        return (1, 1);
    }

    /// <summary>The share to make for, and the most that the line allows now.</summary>
    private (float Target, float Clear) Foresee(Vector3 racer, Vector3 velocity, Vector3 line, float seconds)
    {
        // A body's velocity changes once a physics step, which may span several frames. Its sinking keeps on, while a
        // turn lasts no longer than the finger that steers it.
        unchanged += seconds;
        if (velocity != lastVelocity)
        {
            if (lastVelocity is { } last && unchanged > 0)
                sinking = (velocity.Y - last.Y) / unchanged;
            (lastVelocity, unchanged) = (velocity, 0);
        }
        var way = new Way(racer, velocity, sinking);

        // The last moment of a flight belongs to the landing, in whatever tube it comes.
        var foresight = (Landing(way) ?? float.MaxValue) - LandingSeconds;
        if (foresight <= 0)
            return (1, 1);
        foresight = MathF.Min(foresight, ForesightSeconds);

        // Each frame glances at other moments ahead, and the least share that one of them asks for holds until then.
        if ((neededIn -= seconds) < 0)
            needed = 1;
        for (var glance = 1; glance <= Glances; glance++)
        {
            var ahead = foresight * glance / Glances;
            if (ClearShare(way.After(ahead), line) is var asked && asked < needed)
                (needed, neededIn) = (asked, ahead);
        }
        var clear = ClearShare(racer, line);
        return (MathF.Min(clear, needed), clear);
    }

    /// <summary>Where the racer will be, going on as it goes and sinking as it sinks.</summary>
    private readonly record struct Way(Vector3 Racer, Vector3 Velocity, float Sinking)
    {
        public Vector3 After(float ahead) => Racer + Velocity * ahead + Vector3.UnitY * (Sinking * ahead * ahead / 2);
    }

    private readonly Quaternion Swing(Vector3 line, float share) =>
        Quaternion.AngleAxis(-MathF.Min((1 - share) * FullSwing, mostSwing), Vector3.Cross(line, Vector3.UnitY));

    /// <summary>
    /// How far ahead, in seconds, the racer comes down into a tube; null if not before the end of the foresight, or
    /// if it would meet one from outside first.
    /// </summary>
    private static float? Landing(Way way)
    {
        const float Reach = ForesightSeconds + LandingSeconds;
        for (var glance = 0; glance < Glances; glance++)
        {
            var (from, to) = (Reach * glance / Glances, Reach * (glance + 1) / Glances);
            var step = way.After(to) - way.After(from);
            var length = step.Length();
            if (length > 0 && Physics.Raycast(new Ray(way.After(from), step), out var hit, length, Walls))
                return hit.Collider.Node.Layer == Layers.Tube ? from + (to - from) * hit.Distance / length : null;
        }
        return null;
    }

    /// <summary>The greatest share that leaves the line out from a place of the racer clear, as near as it is found.</summary>
    private readonly float ClearShare(Vector3 racer, Vector3 line)
    {
        if (IsClear(racer, line))
            return 1;
        var (clear, blocked) = (0f, 1f);
        for (var refinement = 0; refinement < Refinements; refinement++)
        {
            var middle = (clear + blocked) / 2;
            if (IsClear(racer, Swing(line, middle) * line))
                clear = middle;
            else
                blocked = middle;
        }
        return clear;
    }

    /// <summary>
    /// Whether a camera at the end of the line has room, and no wall crosses the line to it. Where the racer is too
    /// near a wall for that room, only a wall that the line crosses counts.
    /// </summary>
    private static bool IsClear(Vector3 racer, Vector3 line)
    {
        var length = line.Length();
        if (length <= Near)
            return true;
        var outward = line / length;
        if (!Physics.SphereCast(new Ray(racer + outward * Near, outward), Room, out var hit, length - Near, Walls))
            return true;
        return hit.Distance == 0 && !Physics.Raycast(new Ray(racer, outward), out _, length + Room, Walls);
    }
}
