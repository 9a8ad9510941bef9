namespace DariVor.Features.Racers;

/// <summary>
/// Turns the camera about a flying racer so that the track stays in the picture. A flight can carry the racer far from
/// where the track goes, and the camera behind it would look out over open water with the track behind and to one
/// side. It turns no further than it must to bring some of the way on within the picture's sides, never more than a
/// quarter round, so that the racer is still seen from behind, and turns back as the racer comes down onto the track.
/// A racer that drops below the track would leave it above the picture's top: the camera then swings down about the
/// racer, no further than to look level, so that the picture reaches higher. A racer that swings round carries the
/// camera with it: where the swing takes the track away, the turn gives it back as it goes.
/// </summary>
public sealed class FlightLookout
{
    private const float MostTurn = 90;

    /// <summary>The share of the picture's half width and half height within which the track is kept.</summary>
    private const float Room = 0.7f;

    private const float TurnSeconds = 0.25f;

    /// <summary>How long the turn takes to hold the camera against a swing, and to let it go.</summary>
    private const float HoldSeconds = 0.08f;

    private readonly FlightWayOn way = new();
    private readonly List<Vector3> seen = [];
    private readonly List<(float From, float To)> turns = [];
    private float aim;
    private float aimSpeed;
    private float turn;
    private float turnSpeed;
    private float lift;
    private float liftSpeed;
    private float? lastAhead;
    private float hold;

    /// <summary>Whether it has turned back all the way.</summary>
    public bool IsStraight =>
        MathF.Abs(turn) + MathF.Abs(aim) + lift < 0.05f
        && MathF.Abs(turnSpeed) + MathF.Abs(aimSpeed) + MathF.Abs(liftSpeed) < 0.05f;

    /// <summary>The racer takes off at so many units along the track.</summary>
    public void TakeOff(float distance)
    {
        (aim, aimSpeed, turn, turnSpeed) = (0, 0, 0, 0);
        (lift, liftSpeed, lastAhead, hold) = (0, 0, null, 0);
        way.TakeOff(distance);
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
        var (wanted, tube) = isFlying ? Wanted(racer, velocity, eye, facing, lens) : (0, null);
        var ahead = Heading(Vector3.Transform(Vector3.UnitZ, facing));
        if (isFlying && lastAhead is { } last)
        {
            // A racer can swing round faster than any eased turn follows: the camera would trail the track out of the
            // picture's side. While the swing takes the camera away from the turn it wants, the turn undoes it, taken
            // up and let go over a moment, for a camera that stopped or started at once would jolt. It holds on until
            // the turn it wants is reached: let go sooner, it lets the swing carry the track across the picture, and
            // brings it back after. Track beyond the furthest turn cannot be held, and the camera goes round with the
            // racer.
            var back = -Maths.DeltaAngle(last, ahead);
            var holding = (wanted - turn) * back > 0 && MathF.Abs(wanted) < MostTurn ? 1 : 0;
            hold = Maths.MoveTowards(hold, holding, seconds / HoldSeconds);
            (aim, turn) = (aim + back * hold, turn + back * hold);
        }
        lastAhead = ahead;
        // Eased twice, so that when the track to look at changes the camera gathers speed rather than lurch.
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
    /// The least turn, from the present one, that brings some of the way on within the picture's sides, and the
    /// stretch of it to keep within the picture's top. Only track that the picture can take in counts: none below
    /// its bottom, where turning round would not bring it, nor above its top when looking level.
    /// </summary>
    private (float Turn, Vector3? Tube) Wanted(
        Vector3 racer,
        Vector3 velocity,
        Vector3 eye,
        Quaternion facing,
        Camera lens
    )
    {
        var halfWidth = MathF.Atan(MathF.Tan(lens.FieldOfView / 2 * Maths.Deg2Rad) * lens.Aspect) * Maths.Rad2Deg;
        var (allowed, halfHeight) = (halfWidth * Room, lens.FieldOfView / 2 * Room);
        var (ahead, look) = (
            Heading(Vector3.Transform(Vector3.UnitZ, facing)),
            Elevation(Vector3.Transform(Vector3.UnitZ, facing))
        );
        var seenFrom = racer + Vector3.Transform(eye - racer, Quaternion.Euler(0, turn, 0));
        // Measured from straight behind, not from the present turn: a stretch behind the racer and to the other side
        // would otherwise seem to lie further round this side, and the camera would stay turned away from it.
        float Bearing(Vector3 tube) => Maths.DeltaAngle(ahead, Heading(tube - seenFrom));
        // Round to a quarter turn and the picture's half width from straight behind, and within its height.
        bool CanBeShown(Vector3 tube) =>
            MathF.Abs(Bearing(tube)) < MostTurn + halfWidth
            && Elevation(tube - seenFrom) is var height
            && height > look - halfHeight
            && height < halfHeight;

        var wayOn = way.From(racer, velocity);
        if (wayOn.Count == 0)
            return (0, null);
        seen.Clear();
        foreach (var tube in wayOn)
            if (CanBeShown(tube))
                seen.Add(tube);
        // None of the way on: a nearer stretch that can be brought in; failing that, as far round as it may towards it.
        if (seen.Count == 0 && way.NearestWhere(racer, CanBeShown) is { } nearer)
            seen.Add(nearer);
        if (seen.Count == 0)
            return (Maths.Clamp(Bearing(wayOn[0]), -MostTurn, MostTurn), null);

        turns.Clear();
        foreach (var tube in seen)
            turns.Add((Bearing(tube) - allowed, Bearing(tube) + allowed));
        var wanted = Maths.Clamp(LeastTurn(turns, turn, allowed), -MostTurn, MostTurn);
        // Of the track that it brings in, the lowest stretch needs the least swing down.
        Vector3? shown = null;
        foreach (var tube in seen)
            if (MathF.Abs(Bearing(tube) - wanted) <= allowed + 0.5f)
                shown = shown is { } other && Elevation(other - seenFrom) < Elevation(tube - seenFrom) ? other : tube;
        return (wanted, shown);
    }

    /// <summary>
    /// Within the stretch of turns that holds the present one, or else the nearest such stretch, the turn nearest to
    /// straight behind: the least that brings the track in, and back as far as it stays in. While the track is out of
    /// the picture the camera makes for as much further in as it lags behind, up to the middle of the stretch of track,
    /// so that it catches up with track that moves on round the racer as the racer turns away from it.
    /// </summary>
    private static float LeastTurn(List<(float From, float To)> turns, float present, float mostLead)
    {
        turns.Sort();
        var (best, gap) = (present, float.MaxValue);
        for (var i = 0; i < turns.Count; )
        {
            var (from, to) = turns[i];
            for (i++; i < turns.Count && turns[i].From <= to; i++)
                to = MathF.Max(to, turns[i].To);
            var apart =
                present < from ? from - present
                : present > to ? present - to
                : 0;
            if (apart >= gap)
                continue;
            var (least, behind) = (Maths.Clamp(0, from, to), MathF.Min(apart, mostLead));
            best =
                present < from ? MathF.Max(least, from + behind)
                : present > to ? MathF.Min(least, to - behind)
                : least;
            gap = apart;
        }
        return best;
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

    private static float Heading(Vector3 way) => MathF.Atan2(way.X, way.Z) * Maths.Rad2Deg;
}
