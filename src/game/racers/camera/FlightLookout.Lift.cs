namespace DariVor.Features.Racers;

// Under the track, the swing down about the racer that brings the tube above into the picture.
public sealed partial class FlightLookout
{
    /// <summary>
    /// The swing down for a tube above comes no faster than this, degrees a second, and gathers and sheds that speed
    /// over half a second: from behind the racer to a level look in about a second.
    /// </summary>
    private const float MostLiftSpeed = 45;

    private const float LiftGather = MostLiftSpeed * 2;

    /// <summary>
    /// The swing down about the racer for a frame, for the tube above the picture's top if there is one; once the racer
    /// is down, only back up.
    /// </summary>
    private Quaternion Lifted(
        Vector3 racer,
        Vector3 line,
        Vector3 sight,
        Camera lens,
        Vector3? tube,
        bool isFlying,
        float seconds
    )
    {
        if (!isFlying)
        {
            // Down on the tube no tube comes and goes above it, and the camera comes back up at the turn's own easing:
            // let go at the flight's unhurried pace, it stayed down under the racer, looking at the sky over it, for
            // half a second after every landing.
            flight.Lift = MathF.Max(
                0,
                Maths.SmoothDamp(flight.Lift, 0, ref flight.LiftSpeed, TurnSeconds / 2, seconds)
            );
            return Down(line, flight.Lift);
        }
        var wantedLift = tube is { } above ? WantedLift(racer, line, sight, lens, above) : 0;
        // The tube above comes and goes as the glider's nose goes down and up, and the way on with its fall: eased
        // plainly, the camera nodded up near to level and back down within half a second, the sky sweeping into the
        // picture and out. Unhurried, a tube above for a moment only nods it a little.
        Unhurried(ref flight.Lift, ref flight.LiftSpeed, wantedLift, MostLiftSpeed, LiftGather, seconds);
        // However it has gathered speed, it stops at a level look.
        if (flight.Lift > Level(line, sight))
            (flight.Lift, flight.LiftSpeed) = (Level(line, sight), 0);
        return Down(line, flight.Lift);
    }

    /// <summary>
    /// The least swing down, from the present one, that brings the tube within the picture's top; none further than to
    /// look level, for a camera never looks up into the sky from behind a flying racer.
    /// </summary>
    private float WantedLift(Vector3 racer, Vector3 line, Vector3 sight, Camera lens, Vector3 tube)
    {
        var down = Down(line, flight.Lift);
        var (seenFrom, look) = (racer + Vector3.Transform(line, down), Maths.Elevation(Vector3.Transform(sight, down)));
        var over = Maths.Elevation(tube - seenFrom) - (look + lens.FieldOfView / 2 * Room);
        return Maths.Clamp(flight.Lift + over, 0, Level(line, sight));
    }

    /// <summary>The swing down at which the camera looks level.</summary>
    private float Level(Vector3 line, Vector3 sight) =>
        MathF.Max(0, flight.Lift - Maths.Elevation(Vector3.Transform(sight, Down(line, flight.Lift))));

    private static Quaternion Down(Vector3 line, float degrees) =>
        Quaternion.AngleAxis(-degrees, Vector3.Cross(line, Vector3.UnitY));
}
