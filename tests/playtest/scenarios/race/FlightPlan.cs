namespace DariVor.Playtesting;

/// <summary>
/// Where a flying racer can come down. Its speed is not its own to choose, only its heading; in the alternate flight
/// also whether it pedals, and so keeps its height while its gas lasts, or drops.
/// </summary>
public sealed class FlightPlan(CharController racer)
{
    // How the glider lightens a flight, and how much harder a racer that does not pedal drops than a plain flight sinks.
    private const float GliderLift = CharRigidController.GlidingGravity;
    private const float Plummet = CharRigidController.PlummetGravity;

    /// <summary>
    /// How high a tube's walls stand over the middle of its water. A glide that comes in lower than that from the side
    /// meets the outer side of the wall and is thrown off; one that comes over them dives onto the water.
    /// </summary>
    public const float Walls = 1.9f;

    /// <summary>The longest glide that is steered for a dive: what lies further off is beyond the turns.</summary>
    private const float LongestGlide = 3;

    /// <summary>Landing spots this near along the track are one and the same.</summary>
    private const int SameSpot = 15;

    /// <summary>A jump over the rim, as measured, from the moment that it can be steered.</summary>
    private static readonly (int Lead, float Rise, float Speed, float Gravity) RimJump = (8, 5, 23, 5);

    /// <summary>The middle of the water, at every unit of the track.</summary>
    private readonly Vector3[] floor =
    [
        .. Enumerable.Range(0, (int)TrackSight.TrackEnd).Select(i => TrackSight.Floor(i)),
    ];
    private int? aimedAt;

    private static MiscImprovementsConfig Tuning => ABTestLoader.Instance.miscImprovementsConfig;

    private Vector3 Position => racer.GetCurrentPosition();
    private float Speed => Level(racer.rb.Velocity).Length();
    private float Climb => racer.rb.Velocity.Y;
    private float Gravity => -racer.charRigidController.GravityForce * (racer.isGliderOpened ? GliderLift + Dip : 1);

    /// <summary>How much harder a glider sinks for its nose tipped down.</summary>
    private float Dip =>
        Maths.DeltaAngle(0, racer.charRigidContainer.EulerAngles.X)
        / racer.m_MaxGliderRotation
        * racer.m_MaxGliderFallSpeed;
    private float DropGravity => Gravity * Plummet;

    /// <summary>Whether a glider's nose is tipped down as far as it goes.</summary>
    public bool IsNoseDown => Dip >= racer.m_MaxGliderFallSpeed;

    /// <summary>The racer is in the alternate flight, which shows whether it pedals or drops at every step.</summary>
    private bool Pedals =>
        racer.charRigidController is { flyPedalFX.ActiveSelf: true } or { flyFallFX.ActiveSelf: true };

    /// <summary>
    /// Seconds of pedalling left, as the gauge shows them. It shows the last flight's until the first stroke of a new
    /// one, which comes at once: the finger is down when a flight starts.
    /// </summary>
    private float GasLeft => Tuning.AlternateFlightGasTime * racer.charRigidController.flyPedalGauge.FillAmount;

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

    /// <summary>The heading that meets a point in the air, by a detour if the racer is too high.</summary>
    public Vector3 WayThrough(Vector3 point)
    {
        const float Reach = 8;
        var way = Level(point - Position);
        var directness = Maths.Clamp01((way.Length() + Reach) / (Speed * SecondsToDrop(point)));
        var side = Maths.Sign(Vector3.Cross(way, racer.GetForwardVector()).Y);
        return Quaternion.Euler(0, side * MathF.Acos(directness) * Maths.Rad2Deg, 0) * way;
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

    /// <summary>A heading that leads away from the track and the pool, whose water ends a race wherever it is met.</summary>
    public Vector3 WayToNowhere()
    {
        const float LookAhead = 30;
        var pool = GameManager.Instance.poolController?.PoolWater.GetInChildren<Collider>()?.Bounds;
        return Enumerable
            .Range(-3, 7)
            .Select(i => Quaternion.Euler(0, racer.charRigidContainer.EulerAngles.Y + i * 20, 0) * Vector3.Forward)
            .MaxBy(way =>
            {
                var ahead = Position + way * LookAhead;
                var track = floor.Min(point => Level(point - ahead).LengthSquared());
                return pool is { } water
                    ? MathF.Min(track, Level(Vector3.Clamp(ahead, water.Min, water.Max) - ahead).LengthSquared())
                    : track;
            });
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

    private static Vector3 Level(Vector3 way) => way with { Y = 0 };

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

    /// <summary>The way of a body that falls from one point to another in a given time, by shares of it.</summary>
    private static Func<float, Vector3> Arc(Vector3 start, Vector3 end, float seconds, float gravity) =>
        share => start.LerpTo(end, share) + Vector3.Up * (gravity / 2 * seconds * seconds * share * (1 - share));

    /// <summary>The way of a body that keeps its height and drops to a point in the last share of the time.</summary>
    private static Func<float, Vector3> HoverAndDrop(Vector3 start, Vector3 end, float dropping) =>
        share =>
        {
            var fallen = Maths.Clamp01((share - 1) / Maths.Clamp(dropping, 1e-3f, 1) + 1);
            return start.LerpTo(end, share) with { Y = start.Y - (start.Y - end.Y) * fallen * fallen };
        };

    /// <summary>The first wall near a way, which goes from its share 0 to its share 1.</summary>
    private static RayHit? FirstInTheWay(Func<float, Vector3> at, float berth)
    {
        const float Legs = 10;
        for (var leg = 0; leg < Legs; leg++)
        {
            var (from, way) = (at(leg / Legs), at((leg + 1) / Legs) - at(leg / Legs));
            if (
                Physics.SphereCast(
                    new Ray(from, way.Normalized),
                    berth,
                    out var hit,
                    way.Length(),
                    Layers.Mask(Layers.Tube, Layers.TubeOuter)
                )
            )
                return hit;
        }
        return null;
    }

    /// <summary>Until the racer, finger down, has sunk to the height of a point; 0 if it is not so high.</summary>
    private float SecondsToSink(Vector3 point)
    {
        if (!Pedals)
            return Fall(Position.Y - point.Y, Climb, Gravity);
        if (GasLeft <= 0)
            return Fall(Position.Y - point.Y, Climb, DropGravity);
        // Pedalling stops a drop at once, but keeps up a climb while the gas lasts.
        var climb = MathF.Max(Climb, 0);
        var fall = Fall(Position.Y + climb * GasLeft - point.Y, climb, DropGravity);
        return fall > 0 ? GasLeft + fall : 0;
    }

    /// <summary>Until the racer has sunk to the height of a point if the finger comes up now.</summary>
    private float SecondsToDrop(Vector3 point) =>
        Pedals ? Fall(Position.Y - point.Y, Climb, DropGravity) : SecondsToSink(point);

    /// <summary>Until a body that climbs at a speed has fallen a height; 0 if it never gets that high.</summary>
    private static float Fall(float height, float climb, float gravity)
    {
        var sinkSquared = climb * climb + 2 * gravity * height;
        return sinkSquared > 0 ? MathF.Max(0, (climb + MathF.Sqrt(sinkSquared)) / gravity) : 0;
    }
}
