namespace DariVor.Features.Racers;

/// <summary>
/// Turns the camera about a flying racer so that the track stays in the picture. A flight can carry the racer far from
/// where the track goes, and the camera behind it would look out over open water with the track behind and to one
/// side. The tube to show is the one the flight leads to, wherever the racer's way passes over the track, such as a
/// lower stretch that it drops to; failing that, the next tube past the stretch nearest the racer. It turns no further
/// than it must to bring the tube within the picture's sides, never more than a quarter round, so that the racer is
/// still seen from behind, and turns back as the racer comes down onto the track.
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

    /// <summary>Whether it has turned back all the way.</summary>
    public bool IsStraight =>
        MathF.Abs(turn) + MathF.Abs(aim) < 0.05f && MathF.Abs(turnSpeed) + MathF.Abs(aimSpeed) < 0.05f;

    /// <summary>The racer takes off at so many units along the track.</summary>
    public void TakeOff(float distance)
    {
        (aim, aimSpeed, turn, turnSpeed) = (0, 0, 0, 0);
        track.Clear();
        for (var along = distance; PathFollowerUtils.Locate(along) is { } point; along += Stride)
            track.Add(point.Frame.Position);
    }

    /// <summary>The turn about the racer's upright for a frame; when the glide is over, only back.</summary>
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
        var wanted =
            isFlying && NextTube(racer, velocity, ahead, allowed) is { } tube
                ? Wanted(racer, eye, ahead, allowed, tube)
                : 0;
        // Eased twice, so that when the tube to look at changes the camera gathers speed rather than lurch.
        aim = Maths.SmoothDamp(aim, wanted, ref aimSpeed, TurnSeconds / 2, seconds);
        turn = Maths.SmoothDamp(turn, aim, ref turnSpeed, TurnSeconds / 2, seconds);
        return Quaternion.Euler(0, turn, 0);
    }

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
