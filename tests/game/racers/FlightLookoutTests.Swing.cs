namespace DariVor.Tests;

// A racer that swings round in the air, carrying the camera with it.
public sealed partial class FlightLookoutTests
{
    /// <summary>
    /// A racer turning a quarter round away from the track beside it, as a flight to a glider does, keeps the track in
    /// the picture: the camera catches up with the track as it moves round, rather than trail it just out of the
    /// picture's side; and a racer that swings round faster than any eased turn does has the camera stay on the track
    /// while it swings.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(300)]
    public void A_racer_turning_away_from_the_track_keeps_it_in_the_picture(float degreesPerSecond)
    {
        const float Swing = 90;
        CameraController.Instance.SetFoV(FlightFieldOfView);
        var (racer, tube) = Beside();
        var start = Maths.Heading(tube - racer);
        var (worst, at) = (0f, 0f);
        for (var time = 0f; time < Swing / degreesPerSecond + 0.5f; time += Frame)
        {
            var heading = start - MathF.Min(degreesPerSecond * time, Swing);
            var (eye, facing) = Behind(racer, heading);
            var turn = lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame);
            var turned = Maths.DeltaAngle(0, turn.EulerAngles.Y);
            var off = NearestToTheMiddle(racer, Turned(racer, eye, turned), heading + turned);
            if (off > worst)
                (worst, at) = (off, time);
        }
        Assert.True(worst < HalfWidth, $"The track was {worst:0}° from the picture's middle after {at:0.00} s.");
    }

    /// <summary>
    /// A racer that has the track at the picture's side and swings away from it has the camera hold the track where it
    /// is, but for what the swing carries while the hold is taken up, over a twenty-fifth of a second or so: let go
    /// before the turn it wants was reached, the camera let the swing carry the track three times as far across the
    /// picture, and brought it back after.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void A_swing_away_from_the_track_leaves_it_where_it_is_in_the_picture(float degreesPerSecond)
    {
        const float Settle = 2;
        const float Swing = 30;
        var (racer, tube) = Beside();
        var start = Maths.Heading(tube - racer) - 60;
        var (held, most) = (0f, 0f);
        for (var time = 0f; time < Settle + Swing / degreesPerSecond + 1; time += Frame)
        {
            var heading = start - Maths.Clamp(degreesPerSecond * (time - Settle), 0, Swing);
            var (eye, facing) = Behind(racer, heading);
            var turn = lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame);
            var look = heading + Maths.DeltaAngle(0, turn.EulerAngles.Y);
            if (time < Settle)
                held = look;
            else
                most = MathF.Max(most, MathF.Abs(Maths.DeltaAngle(held, look)));
        }
        Assert.True(most < degreesPerSecond / 25, $"The picture turned {most:0.0}° off the track during the swing.");
    }
}
