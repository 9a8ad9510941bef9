namespace DariVor.Tests;

// A racer so far out from the track that all of it lies within a narrow sweep round the racer: which side the camera
// turns to when the track is behind.
public sealed partial class FlightLookoutTests
{
    /// <summary>Far enough out to the side of the track that all of it lies within a narrow sweep round the racer.</summary>
    private const float FarOut = 3000;

    /// <summary>
    /// A steered racer so far out that all of the track lies within a narrow sweep, with the camera turned a quarter
    /// round to it on one side, that swings until the track lies just past a quarter on the other side, has the camera
    /// go over to that side, where a quarter turn brings the track in. Only a camera that may go on past a quarter
    /// holds to its side for track behind the racer: held there, this one would show open water.
    /// </summary>
    [Fact]
    public void A_steered_flight_goes_over_to_the_side_that_brings_the_track_in()
    {
        var (racer, tube) = FarOutBeside();
        var (eye, facing) = Behind(racer, Maths.Heading(tube - racer) - 100);
        Assert.InRange(Turn(lookout, racer, eye, facing, isFlying: true, seconds: 3), 60, 90.5f);

        (eye, facing) = Behind(racer, Maths.Heading(tube - racer) + 105);
        Assert.InRange(Turn(lookout, racer, eye, facing, isFlying: true, seconds: 3), -90.5f, -60);
    }

    /// <summary>
    /// A racer so far out from the track that all of it lies behind, too far round for any turn to bring it in, has
    /// the camera turned a quarter round towards it. As the racer drifts round and the track goes across from behind
    /// one side to behind the other, the camera stays on its side: a swing to the other quarter shows no more of it.
    /// </summary>
    [Fact]
    public void With_no_track_to_show_the_camera_stays_on_its_side()
    {
        const float Drift = 10;
        var (racer, tube) = FarOutBeside();
        var start = Maths.Heading(tube - racer) - 160;
        var (eye, facing) = Behind(racer, start);
        var side = Turn(lookout, racer, eye, facing, isFlying: true, seconds: 3);
        Assert.InRange(MathF.Abs(side), 80, 90.5f);

        var least = float.MaxValue;
        for (var time = 0f; time < 4; time += Frame)
        {
            (eye, facing) = Behind(racer, start - Drift * time);
            var turn = lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame);
            least = MathF.Min(least, Maths.DeltaAngle(0, turn.EulerAngles.Y) * MathF.Sign(side));
        }
        Assert.True(least > 80, $"The camera swung round to {least:0}° from its side.");
    }

    /// <summary>A place that far out, level with the track, and the tube it lies out from.</summary>
    private static (Vector3 Racer, Vector3 Tube) FarOutBeside()
    {
        var frame = PathFollowerUtils.Locate(Along)!.Value.Frame;
        return (frame.Position + frame.Right * FarOut, frame.Position);
    }
}
