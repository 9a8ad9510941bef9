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
}
