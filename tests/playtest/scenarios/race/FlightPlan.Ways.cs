namespace DariVor.Playtesting;

// Which way to steer a flight: onto a point, or down onto the water of the track.
public sealed partial class FlightPlan
{
    /// <summary>Landing spots this near along the track are one and the same.</summary>
    private const int SameSpot = 15;

    /// <summary>The stretch of the track that the last way down was aimed at.</summary>
    private int? aimedAt;

    /// <summary>The stretch of the track that a person flying by sight has chosen to come down on.</summary>
    private int? keptTo;

    /// <summary>
    /// The heading that meets a point in the air, by a detour if the racer is too high. The detour circles the point,
    /// and a bounce pad or a ring on that circle throws the racer back up on every lap: while one lies just ahead, the
    /// racer heads straight out from the point instead, and comes round again on a wider circle, lower.
    /// </summary>
    public Vector3 WayThrough(Vector3 point)
    {
        const float Reach = 8;
        var way = Level(point - Position);
        var directness = Maths.Clamp01((way.Length() + Reach) / (Speed * SecondsToDrop(point)));
        if (directness < 1 && IsABoosterAhead(point))
            return -way;
        var side = Maths.Sign(Vector3.Cross(way, racer.GetForwardVector()).Y);
        return Quaternion.Euler(0, side * MathF.Acos(directness) * Maths.Rad2Deg, 0) * way;
    }

    /// <summary>
    /// Whether the racer, flying on as it does, comes within a booster's reach in the next second; not the one flown
    /// at, if the point is a booster's.
    /// </summary>
    private bool IsABoosterAhead(Vector3 point)
    {
        const float Seconds = 1;
        const float BoosterReach = 6;
        var velocity = racer.rb.Velocity;
        foreach (var booster in Scenes.FindAll<AirBooster>())
        {
            var at = booster.Node.Position;
            if (Vector3.Distance(at, point) < BoosterReach)
                continue;
            for (var t = 0f; t <= Seconds; t += 0.1f)
            {
                if (Vector3.Distance(Position + velocity * t, at) < BoosterReach)
                    return true;
            }
        }
        return false;
    }

    /// <summary>In the alternate flight, whether to stop pedalling so as to come down onto a point.</summary>
    public bool DropsOnto(Vector3 point) => Pedals && Speed * SecondsToDrop(point) >= Level(point - Position).Length();

    /// <summary>
    /// The heading on which the flight ends on the water: soon, or as far along the track as it can. A glider that
    /// cannot sink to the water without meeting a wall first is steered over the walls of open tube, to dive from there.
    /// </summary>
    public Vector3 WayDown(bool furthest)
    {
        var misses = Array.ConvertAll(floor, point => Speed * SecondsToSink(point) - Level(point - Position).Length());
        var spots = Enumerable
            .Range(1, floor.Length - 1)
            .Where(i => misses[i - 1] * misses[i] < 0)
            .Select(i => (At: i, Spot: floor[i - 1].LerpTo(floor[i], misses[i - 1] / (misses[i - 1] - misses[i]))))
            .ToList();
        if (!spots.Exists(spot => IsWayClear(spot.Spot)))
            spots.AddRange(Dives());
        if (spots.Count == 0)
            return floor[Enumerable.Range(0, floor.Length).MinBy(i => MathF.Abs(misses[i]))] - Position;

        var (at, spot) = spots.MaxBy(spot => Merit(spot.At, spot.Spot, furthest));
        aimedAt = at;
        return spot - Position;
    }

    /// <summary>
    /// The heading onto the stretch of the track ahead that the flight looks set to come down on: as near as any to
    /// where its sinking ends. It is chosen among the stretches that can be seen, and then kept to for as long as it can
    /// still be reached, seen or not, as a player keeps to a landing they have picked rather than drop it for one that
    /// has just come into the picture. Null while none has been chosen and no track ahead is seen.
    /// </summary>
    public Vector3? WayDownInSight(Func<Vector3, bool> isSeen, float from)
    {
        // Coming down this far from the middle of the water is still coming down in the tube.
        const float Reachable = TrackSight.TubeRadius;
        keptTo =
            keptTo is { } kept
            && NearestLanding(kept - SameSpot, kept + SameSpot, _ => true) is { Miss: < Reachable } still
                ? still.At
                : NearestLanding((int)from, floor.Length, isSeen)?.At;
        return keptTo is { } at ? floor[at] - Position : null;
    }

    /// <summary>Starts a new flight, with no landing chosen for it yet.</summary>
    public void TakeOff() => keptTo = null;

    /// <summary>
    /// The point of the track, from one distance to before another, that the flight comes down nearest to, among those
    /// that pass a test, with how far from it it comes down.
    /// </summary>
    private (int At, float Miss)? NearestLanding(int from, int to, Func<Vector3, bool> passes)
    {
        const int Stride = 2;
        (int At, float Miss)? best = null;
        for (var i = Math.Max(from, 0); i < Math.Min(to, floor.Length); i += Stride)
        {
            // Track higher than the racer can climb to is not where it comes down.
            var seconds = SecondsToSink(floor[i]);
            var miss = MathF.Abs(Speed * seconds - Level(floor[i] - Position).Length());
            if (seconds > 0 && miss < (best?.Miss ?? float.MaxValue) && passes(floor[i]))
                best = (i, miss);
        }
        return best;
    }

    /// <summary>What a landing spot is worth, in units of track.</summary>
    private float Merit(int distance, Vector3 spot, bool furthest)
    {
        const float Crash = 2000;
        const float SecondThoughts = 150;
        var way = Level(spot - Position);
        var gain = distance - racer.pathFollower.FollowerDistancePassed;
        var turn = way.AngleTo(Level(racer.GetForwardVector()));
        var crossing = way.AngleTo(Level(floor[distance] - floor[distance - 1]));
        return (furthest ? gain : -MathF.Abs(gain) / 2)
            - crossing
            - 4 * turn / MathF.Max(SecondsToSink(spot), 0.2f)
            + (Math.Abs(distance - aimedAt ?? int.MaxValue) < SameSpot ? SecondThoughts : 0)
            - (IsWayClear(spot) ? 0 : Crash);
    }

    private bool IsWayClear(Vector3 spot) =>
        FirstInTheWay(WayTo(spot), berth: 0.5f) is not { } hit
        || (hit.Collider.Tag == Tags.Tube && Vector3.Distance(hit.Point, spot) < Speed / 2);

    /// <summary>The way that the flight takes to a point while the finger stays down.</summary>
    private Func<float, Vector3> WayTo(Vector3 point)
    {
        var seconds = SecondsToSink(point);
        if (Pedals && GasLeft > 0)
            return HoverAndDrop(Position, point, Fall(Position.Y - point.Y, 0, DropGravity) / seconds);
        return Arc(Position, point, seconds, Pedals ? DropGravity : Gravity);
    }
}
