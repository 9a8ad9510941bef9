namespace DariVor.Playtesting;

/// <summary>Where a flying racer can come down. Its speed is not its own to choose, only its heading.</summary>
public sealed class FlightPlan(CharController racer)
{
    private const float GliderLift = 0.5f;

    /// <summary>A jump over the rim, as measured, from the moment that it can be steered.</summary>
    private static readonly (int Lead, float Rise, float Speed, float Gravity) RimJump = (8, 5, 23, 5);

    /// <summary>The middle of the water, at every unit of the track.</summary>
    private readonly Vector3[] floor =
    [
        .. Enumerable.Range(0, (int)TrackSight.TrackEnd).Select(i => TrackSight.Floor(i)),
    ];
    private int? aimedAt;

    private Vector3 Position => racer.GetCurrentPosition();
    private float Speed => Level(racer.rb.Velocity).Length();
    private float Gravity => -racer.charRigidController.GravityForce * (racer.isGliderOpened ? GliderLift : 1);

    /// <summary>The track distance from which a jump over the rim best reaches a point.</summary>
    public float TakeOffFor(Vector3 point, float notBefore)
    {
        // Height to spare can be flown off; height that is lacking cannot be made up.
        const float Spare = 2;
        const float WideBerth = 2.2f;
        return Enumerable
            .Range((int)notBefore, floor.Length - RimJump.Lead - (int)notBefore)
            .Where(IsOpenAround)
            .OrderBy(distance =>
            {
                var way = point - floor[distance + RimJump.Lead];
                var seconds = Level(way).Length() / RimJump.Speed;
                var turn = Level(floor[distance + 1] - floor[distance]).AngleTo(Level(way));
                var spare = RimJump.Rise - RimJump.Gravity / 2 * seconds * seconds - way.Y - turn / 30;
                return MathF.Abs(spare - Spare) + seconds + turn / 60;
            })
            .First(distance =>
            {
                var from = floor[distance + RimJump.Lead] + Vector3.Up * RimJump.Rise;
                var seconds = Level(point - from).Length() / RimJump.Speed;
                return FirstInTheWay(from, point, seconds, RimJump.Gravity, WideBerth) is null;
            });
    }

    /// <summary>The heading that meets a point in the air, by a detour if the racer is too high.</summary>
    public Vector3 WayThrough(Vector3 point)
    {
        const float Reach = 8;
        var way = Level(point - Position);
        var directness = Maths.Clamp01((way.Length() + Reach) / (Speed * SecondsToSink(point)));
        var side = Maths.Sign(Vector3.Cross(way, racer.GetForwardVector()).Y);
        return Quaternion.Euler(0, side * MathF.Acos(directness) * Maths.Rad2Deg, 0) * way;
    }

    /// <summary>The heading on which the flight ends on the water: soon, or as far along the track as it can.</summary>
    public Vector3 WayDown(bool furthest)
    {
        var misses = Array.ConvertAll(floor, point => Speed * SecondsToSink(point) - Level(point - Position).Length());
        var spots = Enumerable.Range(1, floor.Length - 1).Where(i => misses[i - 1] * misses[i] < 0).ToList();
        if (spots.Count == 0)
            return floor[Enumerable.Range(0, floor.Length).MinBy(i => MathF.Abs(misses[i]))] - Position;

        Vector3 Exactly(int i) => floor[i - 1].LerpTo(floor[i], misses[i - 1] / (misses[i - 1] - misses[i]));
        aimedAt = spots.MaxBy(i => Merit(i, Exactly(i), furthest));
        return Exactly(aimedAt.Value) - Position;
    }

    /// <summary>A heading that leads away from the track and the pool.</summary>
    public Vector3 WayToNowhere()
    {
        const float LookAhead = 30;
        return Enumerable
            .Range(-3, 7)
            .Select(i => Quaternion.Euler(0, racer.charRigidContainer.EulerAngles.Y + i * 20, 0) * Vector3.Forward)
            .MaxBy(way => floor.Min(point => Level(point - Position - way * LookAhead).LengthSquared()));
    }

    private static bool IsOpenAround(int distance) =>
        new[] { -RimJump.Lead * 2, 0, RimJump.Lead }.All(near =>
            PathFollowerUtils.Locate(distance + near)?.Tube.TubeType == TubeType.Normal
        );

    private static Vector3 Level(Vector3 way) => way with { Y = 0 };

    /// <summary>What a landing spot is worth, in units of track.</summary>
    private float Merit(int distance, Vector3 spot, bool furthest)
    {
        const float Crash = 2000;
        const float SecondThoughts = 150;
        const float SameSpot = 15;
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
        FirstInTheWay(Position, spot, SecondsToSink(spot), Gravity, berth: 0.5f) is not { } hit
        || (hit.Collider.Tag == Tags.Tube && Vector3.Distance(hit.Point, spot) < Speed / 2);

    /// <summary>The first wall near the arc on which a body falls from one point to another in a given time.</summary>
    private static RayHit? FirstInTheWay(Vector3 start, Vector3 end, float seconds, float gravity, float berth)
    {
        const float Legs = 10;
        Vector3 At(float share) =>
            start.LerpTo(end, share) + Vector3.Up * (gravity / 2 * seconds * seconds * share * (1 - share));

        for (var leg = 0; leg < Legs; leg++)
        {
            var (from, way) = (At(leg / Legs), At((leg + 1) / Legs) - At(leg / Legs));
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

    /// <summary>Until the racer has sunk to the height of a point; 0 if it never gets that high.</summary>
    private float SecondsToSink(Vector3 point)
    {
        var climb = racer.rb.Velocity.Y;
        var sinkSquared = climb * climb + 2 * Gravity * (Position.Y - point.Y);
        return sinkSquared > 0 ? MathF.Max(0, (climb + MathF.Sqrt(sinkSquared)) / Gravity) : 0;
    }
}
