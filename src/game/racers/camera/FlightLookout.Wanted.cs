namespace DariVor.Features.Racers;

// Which turn brings the track into the picture, and which stretch of it to keep under the picture's top.
public sealed partial class FlightLookout
{
    /// <summary>Track further off than this is too small to steer by: the camera goes no further round for it.</summary>
    private const float FarthestRound = 150;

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
        Camera lens,
        float mostTurn,
        FlightKind kind,
        float swing,
        float seconds
    )
    {
        var halfWidth = MathF.Atan(MathF.Tan(lens.FieldOfView / 2 * Maths.Deg2Rad) * lens.Aspect) * Maths.Rad2Deg;
        var (allowed, halfHeight) = (halfWidth * Room, lens.FieldOfView / 2 * Room);
        var (ahead, look) = (
            Maths.Heading(Vector3.Transform(Vector3.UnitZ, facing)),
            Maths.Elevation(Vector3.Transform(Vector3.UnitZ, facing))
        );
        var seenFrom = racer + Vector3.Transform(eye - racer, Quaternion.Euler(0, Round, 0));
        // Measured from straight behind, not from the present turn: a stretch behind the racer and to the other side
        // would otherwise seem to lie further round this side, and the camera would stay turned away from it. Only a
        // camera that may go past a quarter turn holds to its side for track behind; a steered flight stays within it.
        var goesRound = mostTurn > MostTurn;
        float Bearing(Vector3 tube) =>
            goesRound
                ? OnThisSide(Maths.DeltaAngle(ahead, Maths.Heading(tube - seenFrom)))
                : Maths.DeltaAngle(ahead, Maths.Heading(tube - seenFrom));
        // The same, but the short way round from the present turn rather than from straight behind.
        float FromThisSide(Vector3 tube) => Round + Maths.DeltaAngle(Round, Bearing(tube));
        // Round to the furthest turn and the picture's half width from straight behind, and within its height: up to
        // the very top of a level picture, for track that high is better shown at the top edge than not at all.
        bool CanBeShown(Vector3 tube) => MathF.Abs(Bearing(tube)) < mostTurn + halfWidth && IsWithinHeight(tube);
        bool IsWithinHeight(Vector3 tube) =>
            Maths.Elevation(tube - seenFrom) is var height
            && height > look - halfHeight
            && height < lens.FieldOfView / 2;
        // In a jump that the player steers, which the camera never turns past a quarter for, the way on that lies just
        // beyond what that quarter shows, by half the picture's width at most, and only on one side: the side, -1 or 1,
        // on which it is about to come in.
        float? ComingIn(IReadOnlyList<Vector3> wayOn)
        {
            var (left, right) = (false, false);
            foreach (var tube in wayOn)
            {
                var isJustPast = MathF.Abs(Bearing(tube)) < mostTurn + 2 * halfWidth && IsWithinHeight(tube);
                if (kind != FlightKind.SteeredJump || !isJustPast)
                    continue;
                (left, right) = (left || Bearing(tube) < 0, right || Bearing(tube) > 0);
            }
            return left == right ? null
                : right ? 1
                : -1;
        }

        if (!goesRound)
            flight.GlideSide = 0;
        var wayOn = way.From(racer, velocity, Fall);
        if (wayOn.Count == 0)
        {
            OutOfReach();
            return (0, null);
        }
        seen.Clear();
        foreach (var tube in wayOn)
            if (CanBeShown(tube))
                seen.Add(tube);
        // None of the way on: a nearer stretch that can be brought in; failing that, as far round as it may towards it,
        // on the side it is turned to. The way on then lies behind the racer, where the least drift carries it across
        // from one side to the other, and a camera that followed it would swing from one quarter to the other and
        // still show none of it. It goes no further than a quarter round for track it cannot bring in, nor further than
        // it may go at all: the racer would be seen from the side over open sea, for nothing.
        // A glider in hand stays behind the racer for track no small turn brings in.
        var isInHand = kind == FlightKind.GlideInHand;
        var furthestBlind = isInHand ? 0 : MathF.Min(mostTurn, MostTurn);
        var nearer = seen.Count == 0 ? way.NearestWhere(racer, CanBeShown) : null;
        // Unless the way on is about to come in just past the quarter on one side while that stretch is other track,
        // well past the way on, on the other side: the camera waits for the way on at its quarter. Turned to the other
        // track meanwhile, it had to cross the racer's back once the way on came in, which at the crossing's pace
        // showed none of the way on for longer than a turn takes.
        if (
            seen.Count == 0
            && ComingIn(wayOn) is { } side
            && nearer is { } near
            && Bearing(near) * side < 0
            && way.IsOtherTrack(racer, near)
        )
            return (side * furthestBlind, null);
        if (nearer is { } stretch)
            seen.Add(stretch);
        if (seen.Count == 0)
        {
            OutOfReach();
            return (Maths.Clamp(FromThisSide(wayOn[0]), -furthestBlind, furthestBlind), null);
        }

        // A glider in hand is turned only so far as brings the tube in by the picture's edge, and then only later.
        var within = isInHand ? halfWidth * EdgeRoom : allowed;
        turns.Clear();
        foreach (var tube in seen)
            turns.Add((Bearing(tube) - within, Bearing(tube) + within));
        var wanted = Maths.Clamp(LeastTurn(turns, Round, isInHand ? 0 : allowed), -mostTurn, mostTurn);
        if (isInHand)
            wanted = InHand(wanted, new Sight(racer, eye, facing, lens), wayOn, swing, seconds);
        // Of the track that it brings in, the lowest stretch needs the least swing down. A glider in hand swings down
        // only for what the camera straight behind it shows: turned aside too, the picture would tip as it turns.
        var lookedAt = isInHand ? 0 : wanted;
        Vector3? shown = null;
        var isNearInPicture = false;
        foreach (var tube in seen)
        {
            if (MathF.Abs(Bearing(tube) - lookedAt) <= allowed + 0.5f)
                shown =
                    shown is { } other && Maths.Elevation(other - seenFrom) < Maths.Elevation(tube - seenFrom)
                        ? other
                        : tube;
            isNearInPicture |=
                MathF.Abs(Bearing(tube) - wanted) < halfWidth && Vector3.Distance(tube, racer) < FarthestRound;
        }
        // Past a quarter only for track that the turn brings into the picture near enough to steer by: for a speck far
        // off, the racer would be seen side on over open sea.
        if (!isNearInPicture)
            wanted = Maths.Clamp(wanted, -MostTurn, MostTurn);
        if (goesRound && shown is not null && MathF.Abs(wanted) > WellTurned)
            flight.GlideSide = MathF.Sign(wanted);
        return (wanted, shown);
    }
}
