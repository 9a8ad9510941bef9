namespace DariVor.Features.Racers;

/// <summary>
/// Turns the camera about a gliding racer so that the next tube stays in the picture. A glide can carry the racer far
/// from where the track goes, and the camera behind it would look out over open water with the track behind and to one
/// side. It turns no further than it must to bring the tube within the picture's sides, never more than a quarter
/// round, so that the racer is still seen from behind, and turns back as the racer comes down onto the track.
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
    public Quaternion Take(Vector3 racer, Vector3 eye, Quaternion facing, Camera lens, bool isFlying, float seconds)
    {
        var wanted = isFlying && NextTube(racer) is { } tube ? Wanted(racer, eye, facing, lens, tube) : 0;
        // Eased twice, so that when the tube to look at changes the camera gathers speed rather than lurch.
        aim = Maths.SmoothDamp(aim, wanted, ref aimSpeed, TurnSeconds / 2, seconds);
        turn = Maths.SmoothDamp(turn, aim, ref turnSpeed, TurnSeconds / 2, seconds);
        return Quaternion.Euler(0, turn, 0);
    }

    /// <summary>The least turn, from the present one, that keeps the tube within the picture's sides.</summary>
    private float Wanted(Vector3 racer, Vector3 eye, Quaternion facing, Camera lens, Vector3 tube)
    {
        var turning = Quaternion.Euler(0, turn, 0);
        var seenFrom = racer + Vector3.Transform(eye - racer, turning);
        var heading = Heading(Vector3.Transform(Vector3.Transform(Vector3.UnitZ, facing), turning));
        var off = Maths.DeltaAngle(heading, Heading(tube - seenFrom));
        var halfWidth = MathF.Atan(MathF.Tan(lens.FieldOfView / 2 * Maths.Deg2Rad) * lens.Aspect) * Maths.Rad2Deg;
        var allowed = halfWidth * Room;
        var wanted =
            MathF.Abs(off) > allowed
                ? turn + off - MathF.CopySign(allowed, off)
                // Back towards straight behind, as far as the tube stays in.
                : turn - MathF.CopySign(MathF.Min(MathF.Abs(turn), allowed - off * MathF.Sign(turn)), turn);
        return Maths.Clamp(wanted, -MostTurn, MostTurn);
    }

    private static float Heading(Vector3 way) => MathF.Atan2(way.X, way.Z) * Maths.Rad2Deg;

    /// <summary>The track a little ahead of its stretch nearest the racer; none once the racer is nearly down on it.</summary>
    private Vector3? NextTube(Vector3 racer)
    {
        var (nearest, gap) = (-1, float.MaxValue);
        for (var i = 0; i < track.Count; i++)
        {
            if (Vector3.DistanceSquared(track[i], racer) is var apart && apart < gap)
                (nearest, gap) = (i, apart);
        }
        return nearest < 0 || gap < Landing * Landing
            ? null
            : track[Math.Min(nearest + (int)(Lead / Stride), track.Count - 1)];
    }
}
