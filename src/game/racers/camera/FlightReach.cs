namespace DariVor.Features.Racers;

/// <summary>
/// Keeps the tubes from coming between a flying racer and the camera behind it, which would otherwise fly through a
/// wall wherever the racer passes close under a tube. The camera swings down about the racer, and turns with it, so
/// that the racer stays where it was in the picture. It foresees the racer's way for a moment, swings smoothly before a
/// wall would cross the line from the racer out to it, and swings back once that line is clear. While no wall comes
/// near the line it stays exactly where it is put.
/// </summary>
public partial struct FlightReach()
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

    private readonly Quaternion Swing(Vector3 line, float share) =>
        Quaternion.AngleAxis(-MathF.Min((1 - share) * FullSwing, mostSwing), Vector3.Cross(line, Vector3.UnitY));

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
