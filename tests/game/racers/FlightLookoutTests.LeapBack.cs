namespace DariVor.Tests;

// The turn wanted leaps back towards straight behind a jumping racer, as the track it was turned to gives way.
public sealed partial class FlightLookoutTests
{
    /// <summary>
    /// A jump with the camera turned a quarter round to the track, whose racer is then put where the way on lies
    /// straight ahead: the turn wanted leaps back from the quarter to straight behind in one frame, as it does when the
    /// track the camera was turned to gives way to other track nearer behind. The racer swings gently round the same
    /// way as the camera comes back, as a racer drifting hands off does, so that the picture swings by both. The camera
    /// comes back no faster than the picture may swing; made for at once, the leap swung it past that.
    /// </summary>
    [Fact]
    public void A_leap_back_in_the_turn_wanted_brings_the_camera_back_no_faster_than_the_picture_may_swing()
    {
        const float Beyond = 100;
        const float RacerSwing = 10;
        CameraController.Instance.SetFoV(FlightFieldOfView);
        var frame = PathFollowerUtils.Locate(Along)!.Value.Frame;
        var heading = Maths.Heading(frame.Forward) + Beyond;
        var racer = frame.Position + frame.Right * 30 + Vector3.UnitY * 10;
        var (eye, facing) = Behind(racer, heading);
        var quarter = Turn(lookout, racer, eye, facing, isFlying: true, seconds: 2);
        Assert.True(quarter < -89, $"The jump turned the camera {quarter:0} degrees.");

        var way = Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(0, heading, 0));
        racer = PathFollowerUtils.Locate(Along + 60)!.Value.Frame.Position - way * 30 + Vector3.UnitY * 10;
        var (looks, turned) = (new List<float>(), 0f);
        for (var time = 0f; time < 1; time += Frame)
        {
            var swung = heading + RacerSwing * time;
            (eye, facing) = Behind(racer, swung);
            var turn = lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame);
            turned = Maths.DeltaAngle(0, turn.EulerAngles.Y);
            looks.Add(swung + turned);
        }
        Assert.True(MathF.Abs(turned) < 5, $"The camera stayed turned {turned:0} degrees.");
        Assert.True(Swept(looks) <= SwingLimit.Degrees, $"The picture swept {Swept(looks):0.0} degrees round.");
    }
}
