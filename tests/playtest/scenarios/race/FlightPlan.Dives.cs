namespace DariVor.Playtesting;

// Where a glider that would meet a wall before the water comes over the walls of open tube, to dive from there.
public sealed partial class FlightPlan
{
    /// <summary>
    /// How high a tube's walls stand over the middle of its water. A glide that comes in lower than that from the side
    /// meets the outer side of the wall and is thrown off; one that comes over them dives onto the water.
    /// </summary>
    public const float Walls = 1.9f;

    /// <summary>The longest glide that is steered for a dive: what lies further off is beyond the turns.</summary>
    private const float LongestGlide = 3;

    /// <summary>
    /// The places over open tube, in a short glide from here, that a glide with its nose level comes to over the
    /// walls, each where the glide will be when it gets there.
    /// </summary>
    private IEnumerable<(int At, Vector3 Spot)> Dives()
    {
        const int Stride = 3;
        if (!racer.isGliderOpened)
            yield break;
        for (var i = 1; i < floor.Length; i += Stride)
        {
            var seconds = Level(floor[i] - Position).Length() / Speed;
            var height = Position.Y + Climb * seconds - Gravity / 2 * seconds * seconds;
            if (seconds <= LongestGlide && height - floor[i].Y >= Walls && IsOpen(i))
                yield return (i, floor[i] with { Y = height });
        }
    }

    /// <summary>
    /// Whether a glider is over the water of the stretch that it is aimed at, and low enough to dive onto it: no higher
    /// than a dive falls in a second. One from higher gathers such speed, and is carried so far on as it drops, that the
    /// tube is soon out from under it.
    /// </summary>
    public bool IsOverTheWater()
    {
        if (!racer.isGliderOpened || aimedAt is not { } aimed)
            return false;
        var highest = -racer.charRigidController.GravityForce * (GliderLift + racer.m_MaxGliderFallSpeed) / 2;
        return Enumerable
            .Range(aimed - SameSpot, 2 * SameSpot)
            .Any(i =>
                i >= 0
                && i < floor.Length
                && Position.Y - floor[i].Y is > 0 and var above
                && above < highest
                && Level(floor[i] - Position).Length() < TrackSight.TubeRadius
                && IsOpen(i)
            );
    }

    private static bool IsOpen(int distance) =>
        PathFollowerUtils.Locate(distance)?.Tube.TubeType is { } type && type != TubeType.Closed;
}
