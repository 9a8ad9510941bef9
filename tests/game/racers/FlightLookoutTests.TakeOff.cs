namespace DariVor.Tests;

// A new flight, whatever the last one left behind.
public sealed partial class FlightLookoutTests
{
    /// <summary>
    /// A flight starts afresh however the last one ended: cut short under the track, turned far round behind a glider
    /// left alone as the racer swings, or leading the turn of a jump flying on past the track, the camera turns
    /// through the next flight, a jump with the track to one side and then both of those, just as a new one does.
    /// What a glide or a jump leaves behind shows best in a next flight that goes on the same way, so the last flight
    /// ends with either.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_flight_turns_as_if_it_were_the_first(bool endsInAGlide)
    {
        var frame = PathFollowerUtils.Locate(Along)!.Value.Frame;
        var (racer, tube) = Beside();
        var heading = Maths.Heading(tube - racer);
        var (under, below) = (frame.Position + frame.Right * 8 - Vector3.UnitY * 12, racer - Vector3.UnitY * 30);
        var onPast = Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(0, heading, 0)) * 25;
        List<Quaternion> Glide(FlightLookout taking, float side) =>
            Fly(
                taking,
                racer,
                heading + FlightLookout.MostGlideTurn * side,
                swing: 20 * side,
                seconds: 3,
                FlightKind.GlideLeftAlone
            );
        List<Quaternion> Jump(FlightLookout taking, float swing) =>
            Fly(taking, below, Maths.Heading(tube - below), swing, seconds: 1, velocity: onPast);
        List<Quaternion> Both(FlightLookout taking, float side, bool isGlideLast) =>
            isGlideLast
                ? [.. Jump(taking, 10 * side), .. Glide(taking, side)]
                : [.. Glide(taking, side), .. Jump(taking, 10 * side)];

        Fly(lookout, under, heading, swing: 0, seconds: 1);
        Both(lookout, -1, isGlideLast: endsInAGlide);
        lookout.TakeOff(Along - 10);
        var fresh = new FlightLookout { Fall = Fall };
        fresh.TakeOff(Along - 10);

        Assert.Equal(Next(fresh), Next(lookout));

        List<Quaternion> Next(FlightLookout taking) =>
            [.. Fly(taking, racer, heading + 60, swing: -10, seconds: 0.5f), .. Both(taking, 1, !endsInAGlide)];
    }

    /// <summary>The turns of a flight with the camera behind the racer, as the racer flies on and swings round.</summary>
    private static List<Quaternion> Fly(
        FlightLookout taking,
        Vector3 racer,
        float heading,
        float swing,
        float seconds,
        FlightKind kind = FlightKind.SteeredJump,
        Vector3 velocity = default
    )
    {
        var turns = new List<Quaternion>();
        for (var time = 0f; time < seconds; time += Frame)
        {
            var at = racer + velocity * time;
            var (eye, facing) = Behind(at, heading + swing * time);
            turns.Add(taking.Take(at, velocity, eye, facing, Lens, isFlying: true, Frame, kind));
        }
        return turns;
    }
}
