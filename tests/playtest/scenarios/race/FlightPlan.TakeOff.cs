namespace DariVor.Playtesting;

// Where to jump over the rim from, so as to reach a point in the air.
public sealed partial class FlightPlan
{
    /// <summary>A jump over the rim, as measured, from the moment that it can be steered.</summary>
    private static readonly (int Lead, float Rise, float Speed, float Gravity) RimJump = (8, 5, 23, 5);

    /// <summary>
    /// The track distance from which a jump over the rim best reaches a point. Plain tube is where the climb is surest;
    /// a glider often hangs by a gap or a drop, though, out of reach of any plain stretch, and then the tube of the gap
    /// or the drop will do.
    /// </summary>
    public float TakeOffFor(Vector3 point, float notBefore)
    {
        var plain = BestTakeOff(point, notBefore, IsPlainAround);
        if (plain is { } surest && Reaches(point, surest))
            return surest;
        return BestTakeOff(point, notBefore, IsOpenAround)
            ?? plain
            ?? throw new MissedException("No take-off reaches it.");
    }

    private int? BestTakeOff(Vector3 point, float notBefore, Func<int, bool> isOpen)
    {
        const float WideBerth = 2.2f;
        return Enumerable
            .Range((int)notBefore, floor.Length - RimJump.Lead - (int)notBefore)
            .Where(isOpen)
            .OrderBy(distance =>
            {
                var (way, seconds, turn) = Jump(point, distance);
                var amiss = Tuning.ActivateAlternateFlight
                    ? PedalledAmiss(RimJump.Rise - way.Y, seconds, turn)
                    : PlainAmiss(way.Y, seconds, turn);
                return amiss + seconds + turn / 60;
            })
            .Select(distance => (int?)distance)
            .FirstOrDefault(distance =>
            {
                var from = floor[distance!.Value + RimJump.Lead] + Vector3.Up * RimJump.Rise;
                var seconds = Level(point - from).Length() / RimJump.Speed;
                var path = Tuning.ActivateAlternateFlight
                    ? HoverAndDrop(from, point, Fall(from.Y - point.Y, 0, DropGravity) / seconds)
                    : Arc(from, point, seconds, RimJump.Gravity);
                return FirstInTheWay(path, WideBerth) is null;
            });
    }

    private (Vector3 Way, float Seconds, float Turn) Jump(Vector3 point, int distance)
    {
        var way = point - floor[distance + RimJump.Lead];
        var turn = Level(floor[distance + 1] - floor[distance]).AngleTo(Level(way));
        return (way, Level(way).Length() / RimJump.Speed, turn);
    }

    /// <summary>Whether a plain jump from a distance comes to a point with height to spare.</summary>
    private bool Reaches(Vector3 point, int distance)
    {
        if (Tuning.ActivateAlternateFlight)
            return true;
        var (way, seconds, turn) = Jump(point, distance);
        return Spare(way.Y, seconds, turn) >= 0;
    }

    /// <summary>
    /// How far a plain jump's height over a point that lies so high over the floor is from the best. Height to spare
    /// can be flown off; height that is lacking cannot be made up.
    /// </summary>
    private static float PlainAmiss(float above, float seconds, float turn)
    {
        const float Best = 2;
        return MathF.Abs(Spare(above, seconds, turn) - Best);
    }

    /// <summary>The height that a plain jump has over a point when it gets there.</summary>
    private static float Spare(float above, float seconds, float turn) =>
        RimJump.Rise - RimJump.Gravity / 2 * seconds * seconds - above - turn / 30;

    /// <summary>
    /// How far a pedalled flight to a point that lies so far under it is from the best. It keeps its height and then
    /// drops: it must come neither so near that it cannot drop in time nor so far that its gas gives out, a turn takes
    /// time, and what it drops is lost to the landing after.
    /// </summary>
    private float PedalledAmiss(float drop, float seconds, float turn)
    {
        const float Spare = 2;
        const float SpareSeconds = 0.4f;
        const float Lacking = 10;
        const float Lost = 10;
        var fall = Fall(drop, 0, DropGravity);
        var spare = MathF.Min(seconds - fall, Tuning.AlternateFlightGasTime + fall - seconds) - turn / 180;
        return drop > 0
            ? Lacking * MathF.Max(0, SpareSeconds - spare) + MathF.Abs(drop - Spare) / Lost
            : float.MaxValue;
    }

    private static bool IsPlainAround(int distance) =>
        new[] { -RimJump.Lead * 2, 0, RimJump.Lead }.All(near =>
            PathFollowerUtils.Locate(distance + near)?.Tube.TubeType == TubeType.Normal
        );

    /// <summary>
    /// Whether the racer can climb the rim here: no roof over the run-up or the take-off, and no gap on the way, where
    /// a cut tube would throw the racer off before it has climbed.
    /// </summary>
    private static bool IsOpenAround(int distance)
    {
        var tubes = Array.ConvertAll(
            [-RimJump.Lead * 2, 0, RimJump.Lead],
            near => PathFollowerUtils.Locate(distance + near)?.Tube
        );
        return tubes.All(tube => tube is not null && tube.TubeType != TubeType.Closed)
            && tubes.Zip(tubes.Skip(1)).All(pair => pair.First == pair.Second || pair.First!.TubeType != TubeType.Cut);
    }
}
