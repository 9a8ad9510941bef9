namespace DariVor.Tests;

// A racer below the track, with the tube above the picture.
public sealed partial class FlightLookoutTests
{
    /// <summary>
    /// A racer that has dropped below the track, facing along it, has the tube above the picture's top. The camera
    /// swings down about it until the tube is in; for a tube too high for that, as far as a level look and no further.
    /// A tube further on that a level look shows only near its top still has the camera look level, to show it there.
    /// </summary>
    [Theory]
    [InlineData(12, 20, true)]
    [InlineData(45, 60, true)]
    [InlineData(200, 20, false)]
    public void Under_the_track_the_camera_swings_down_until_the_tube_is_in_or_it_looks_level(
        float below,
        float ahead,
        bool isIn
    )
    {
        var frame = PathFollowerUtils.Locate(Along)!.Value.Frame;
        var racer = frame.Position + frame.Right * 8 - Vector3.UnitY * below;
        var tube = PathFollowerUtils.Locate(Along + ahead)!.Value.Frame.Position;
        var (eye, facing) = Behind(racer, Maths.Heading(tube - racer));
        Assert.True(
            Maths.Elevation(tube - eye) > Lens.FieldOfView / 2 - Pitch,
            "The tube is in the picture from the start."
        );

        var swing = Quaternion.Identity;
        for (var time = 0f; time < 3; time += Frame)
            swing = lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame);

        var look = Maths.Elevation(Vector3.Transform(Vector3.UnitZ, swing * facing));
        var top = look + Lens.FieldOfView / 2;
        Assert.InRange(look, isIn ? -Pitch : -0.5f, 0.5f);
        Assert.Equal(isIn, Maths.Elevation(tube - (racer + Vector3.Transform(eye - racer, swing))) < top);
    }

    /// <summary>
    /// A tube above the picture's top that comes and goes every fifth of a second, as the way on does with a glider's
    /// nose going down and up, has the camera nod gently at most: it never swings down one way and back the other within
    /// half a second, each faster than 30 degrees a second, which sweeps the sky into the picture and out again.
    /// </summary>
    [Fact]
    public void A_tube_above_that_comes_and_goes_does_not_nod_the_camera_up_and_down()
    {
        var frame = PathFollowerUtils.Locate(Along)!.Value.Frame;
        var under = frame.Position + frame.Right * 8 - Vector3.UnitY * 45;
        var tube = PathFollowerUtils.Locate(Along + 60)!.Value.Frame.Position;
        var level =
            tube
            + frame.Right * 8
            - Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(0, Maths.Heading(tube - under), 0)) * 12;
        var looks = new List<(float At, float Rate)>();
        var last = -Pitch;
        for (var time = 0f; time < 3; time += Frame)
        {
            var racer = (int)(time / 0.2f) % 2 == 0 ? under : level;
            var (eye, facing) = Behind(racer, Maths.Heading(tube - racer));
            var swing = lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame);
            var look = Maths.Elevation(Vector3.Transform(Vector3.UnitZ, swing * facing));
            looks.Add((time, (look - last) / Frame));
            last = look;
        }

        Assert.True(looks.Max(look => look.Rate) > 1, "The camera never swung down for the tube above.");
        var (worst, when) = (0f, 0f);
        foreach (var (at, rate) in looks)
        foreach (var (_, other) in looks.Where(other => other.At > at && other.At <= at + 0.5f))
            if (other * rate < 0 && MathF.Min(MathF.Abs(rate), MathF.Abs(other)) is var both && both > worst)
                (worst, when) = (both, at);
        Assert.True(worst <= 30, $"At {when:0.00} s the camera swung {worst:0} degrees a second one way and back.");
    }
}
