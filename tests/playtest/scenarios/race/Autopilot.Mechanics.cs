/*
 * Holds two stunts: a full turn round a closed tube, and a jump from an open rim at something in
 * the air. The jump comes in two calls: TakeOffAt picks target and take-off together and returns
 * with the racer in the air, then FlyAt steers to the hit. A missing or missed target throws
 * MissedException, while falling out of a loop fails an assertion.
 */
namespace DariVor.Playtesting;

public sealed partial class Autopilot
{
    /// <summary>Rides to a closed tube with room ahead, and once round it: up the right wall for a positive side.</summary>
    public void Loop(float side)
    {
        const float Room = 45;
        RideUntil(() => Racer.IsOnTube && IsClosedAt(Distance - 2) && IsClosedAt(Distance + Room));
        var (turned, last) = (0f, Roll);
        Play(Turn, () => turned >= 350 || !Racer.IsOnTube, seconds: 5, "a loop");
        Assert.True(Racer.IsOnTube, $"The player fell out of a loop after {turned:0} degrees.");

        void Turn()
        {
            // The aim leads the roll by 90 degrees at most and shrinks near the end: at 300 turned
            // it leads by 60. Summing differences between frames lets the count pass the point
            // where the roll wraps.
            SteerTo(Roll + side * MathF.Min(90, 360 - turned));
            (turned, last) = (turned + side * Maths.DeltaAngle(last, Roll), Roll);
        }

        static bool IsClosedAt(float distance) => KindAt(distance) == TubeType.Closed;
    }

    /// <summary>Jumps the rim at whichever of some things in the air lies best for a flight along its forward axis.</summary>
    public T TakeOffAt<T>(IEnumerable<T> targets)
        where T : Component
    {
        const float Reach = 42;
        const float Spare = 1;
        const float Clear = 40;
        // Keeps 40 clear at both ends: from 100 on a track of 500, it tries 140 to 459. Range
        // throws on a negative count, so call this with some 80 of track left.
        var takeOffs = Enumerable
            .Range((int)(Distance + Clear), (int)(TrackSight.TrackEnd - Distance - 2 * Clear))
            .Where(distance => KindAt(distance - Clear) == TubeType.Normal && KindAt(distance) == TubeType.Normal)
            .Select(distance =>
                (Distance: distance, Floor: TrackSight.Floor(distance), Ahead: TrackSight.Floor(distance + 8))
            );
        // The lowest score wins: 10 off the reach costs as much as 1 off the expected height or 60
        // of summed turning. At a reach of 42 HeightAfter gives about -1.5, so with the spare a
        // target 2.5 below the floor fits best.
        var (best, takeOff) = (
            from target in targets
            from spot in takeOffs
            let way = target.Node.Position - spot.Floor
            let turns = way.AngleTo(spot.Ahead - spot.Floor) + way.AngleTo(target.Node.Forward)
            orderby MathF.Abs(way.Length() - Reach) / 10
                + MathF.Abs(way.Y + Spare - HeightAfter(way.Length()))
                + turns / 60
            select (target, spot.Distance)
        ).FirstOrDefault();
        if (best is null)
            throw new MissedException($"The track has no {typeof(T).Name}.");

        RideUntil(() => Distance >= takeOff - RunUp / 2);
        // Only the sign counts: positive climbs the right wall.
        JumpTheRim(Vector3.Dot(best.Node.Position - Racer.GetCurrentPosition(), Racer.SplineFollowerGO.Right));
        return best;

        // Over the floor that it left, as measured.
        static float HeightAfter(float flown) => 4 - 2.9f * MathF.Pow((flown - 11) / 22.5f, 2);
    }

    /// <summary>
    /// Needs a racer already in the air, since touching a tube ends the flight. The goal is asked
    /// again afterwards, so it must stay true once met.
    /// </summary>
    public void FlyAt(Vector3 point, Func<bool> done)
    {
        var isPast = After(5);
        Play(
            () => Fly(() => Plan.WayThrough(point), () => Plan.DropsOnto(point)),
            () => done() || Racer.IsOnTube || isPast(),
            FlightSeconds,
            "a hit"
        );
        if (!done())
            throw new MissedException("The flight went past its target.");
    }

    private static TubeType? KindAt(float distance) => PathFollowerUtils.FindTube(distance, out _)?.TubeType;
}
