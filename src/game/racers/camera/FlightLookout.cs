namespace DariVor.Features.Racers;

/// <summary>
/// Turns the camera about a flying racer so that the track stays in the picture. A flight can carry the racer far from
/// where the track goes, and the camera behind it would look out over open water with the track behind and to one
/// side. The tube to show is the one the flight leads to, wherever the racer's way passes over the track, such as a
/// lower stretch that it drops to; failing that, the next tube past the stretch nearest the racer. It turns no further
/// than it must to bring the tube within the picture's sides, never more than a quarter round, so that the racer is
/// still seen from behind, and turns back as the racer comes down onto the track. A racer that drops below the track
/// would leave it above the picture's top: the camera then swings down about the racer, no further than to look level,
/// so that the picture reaches higher.
/// </summary>
public sealed class FlightLookout
{
    private const float Stride = 5;

    /// <summary>The next tube is this far along the track past the stretch nearest the racer.</summary>
    private const float Lead = 20;

    private const float MostTurn = 90;

    /// <summary>The share of the picture's half width within which the tube is kept.</summary>
    private const float Room = 0.7f;

    private const float TurnSeconds = 0.5f;

    /// <summary>Nearer the track than this the racer is coming down onto it, and has to be seen from behind again.</summary>
    private const float Landing = 6;

    /// <summary>How far ahead the racer's way is followed, and how near a stretch must lie to it to be on the way.</summary>
    private const float WayAhead = 100;
    private const float OnTheWay = 8;

    /// <summary>The track from the take-off on: the racer does not fly back up it.</summary>
    private readonly List<Vector3> track = [];
    private float aim;
    private float aimSpeed;
    private float turn;
    private float turnSpeed;
    private float lift;
    private float liftSpeed;

    /// <summary>Whether it has turned back all the way.</summary>
    public bool IsStraight =>
        MathF.Abs(turn) + MathF.Abs(aim) + lift < 0.05f
        && MathF.Abs(turnSpeed) + MathF.Abs(aimSpeed) + MathF.Abs(liftSpeed) < 0.05f;

    /// <summary>The racer takes off at so many units along the track.</summary>
    public void TakeOff(float distance)
    {
        (aim, aimSpeed, turn, turnSpeed) = (0, 0, 0, 0);
        (lift, liftSpeed) = (0, 0);
        track.Clear();
        for (var along = distance; PathFollowerUtils.Locate(along) is { } point; along += Stride)
            track.Add(point.Frame.Position);
    }

    /// <summary>The turn about the racer for a frame, round its upright and down; when the glide is over, only back.</summary>
    public Quaternion Take(
        Vector3 racer,
        Vector3 velocity,
        Vector3 eye,
        Quaternion facing,
        Camera lens,
        bool isFlying,
        float seconds
    )
    {
        var halfWidth = MathF.Atan(MathF.Tan(lens.FieldOfView / 2 * Maths.Deg2Rad) * lens.Aspect) * Maths.Rad2Deg;
        var (ahead, allowed) = (Heading(Vector3.Transform(Vector3.UnitZ, facing)), halfWidth * Room);
        var tube = isFlying ? NextTube(racer, velocity, ahead, allowed) : null;
        var wanted = tube is { } seen ? Wanted(racer, eye, ahead, allowed, seen) : 0;
        // Eased twice, so that when the tube to look at changes the camera gathers speed rather than lurch.
        aim = Maths.SmoothDamp(aim, wanted, ref aimSpeed, TurnSeconds / 2, seconds);
        turn = Maths.SmoothDamp(turn, aim, ref turnSpeed, TurnSeconds / 2, seconds);

        var round = Quaternion.Euler(0, turn, 0);
        var (line, sight) = (Vector3.Transform(eye - racer, round), Vector3.Transform(Vector3.UnitZ, round * facing));
        var wantedLift = tube is { } above ? WantedLift(racer, line, sight, lens, above) : 0;
        // Eased once: a racer that drops below the track leaves it ever higher above, and never jumps from one to another.
        lift = MathF.Max(0, Maths.SmoothDamp(lift, wantedLift, ref liftSpeed, TurnSeconds / 2, seconds));
        return Down(line, lift) * round;
    }

    /// <summary>
    /// The least swing down, from the present one, that brings the tube within the picture's top; none further than to
    /// look level, for a camera never looks up into the sky from behind a flying racer.
    /// </summary>
    private float WantedLift(Vector3 racer, Vector3 line, Vector3 sight, Camera lens, Vector3 tube)
    {
        var down = Down(line, lift);
        var (seenFrom, look) = (racer + Vector3.Transform(line, down), Elevation(Vector3.Transform(sight, down)));
        var over = Elevation(tube - seenFrom) - (look + lens.FieldOfView / 2 * Room);
        var level = MathF.Max(0, lift - look);
        return Maths.Clamp(lift + over, 0, level);
    }

    private static Quaternion Down(Vector3 line, float degrees) =>
        Quaternion.AngleAxis(-degrees, Vector3.Cross(line, Vector3.UnitY));

    private static float Elevation(Vector3 way) =>
        MathF.Atan2(way.Y, MathF.Sqrt(way.X * way.X + way.Z * way.Z)) * Maths.Rad2Deg;

    /// <summary>The least turn, from the present one, that keeps the tube within the picture's sides.</summary>
    private float Wanted(Vector3 racer, Vector3 eye, float ahead, float allowed, Vector3 tube)
    {
        var seenFrom = racer + Vector3.Transform(eye - racer, Quaternion.Euler(0, turn, 0));
        // Measured from straight behind, not from the present turn: a tube behind the racer and to the other side
        // would otherwise seem to lie further round this side, and the camera would stay turned away from it.
        var off = Maths.DeltaAngle(ahead, Heading(tube - seenFrom)) - turn;
        var wanted =
            MathF.Abs(off) > allowed
                ? turn + off - MathF.CopySign(allowed, off)
                // Back towards straight behind, as far as the tube stays in.
                : turn - MathF.CopySign(MathF.Min(MathF.Abs(turn), allowed - off * MathF.Sign(turn)), turn);
        return Maths.Clamp(wanted, -MostTurn, MostTurn);
    }

    private static float Heading(Vector3 way) => MathF.Atan2(way.X, way.Z) * Maths.Rad2Deg;

    /// <summary>
    /// The stretch that the racer's way first passes over; or else the track a little ahead of its stretch nearest the
    /// racer, unless that lies further round behind the racer than the camera turns and a stretch nearer its front does
    /// not. None once the racer is nearly down on the track.
    /// </summary>
    private Vector3? NextTube(Vector3 racer, Vector3 velocity, float ahead, float allowed)
    {
        var (nearest, gap) = (-1, float.MaxValue);
        var (nearestInReach, gapInReach) = (-1, float.MaxValue);
        var (first, soonest) = (-1, WayAhead);
        var way = (velocity with { Y = 0 }).Normalized;
        for (var i = 0; i < track.Count; i++)
        {
            var apart = Vector3.DistanceSquared(track[i], racer);
            if (apart < gap)
                (nearest, gap) = (i, apart);
            if (apart < gapInReach && IsInReach(track[i]))
                (nearestInReach, gapInReach) = (i, apart);
            var level = (track[i] - racer) with { Y = 0 };
            var along = Vector3.Dot(level, way);
            if (along > 0 && along < soonest && (level - way * along).LengthSquared() < OnTheWay * OnTheWay)
                (first, soonest) = (i, along);
        }
        if (nearest < 0 || gap < Landing * Landing)
            return null;
        if (first >= 0)
            return track[first];
        var next = track[Math.Min(nearest + (int)(Lead / Stride), track.Count - 1)];
        return IsInReach(next) || nearestInReach < 0 ? next : track[nearestInReach];

        bool IsInReach(Vector3 tube) => MathF.Abs(Maths.DeltaAngle(ahead, Heading(tube - racer))) < MostTurn + allowed;
    }
}
