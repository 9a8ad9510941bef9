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
    /// A nod that a player sees is the horizon bobbing in the picture: up and back within half a second by a fiftieth of
    /// the picture's height, some twenty rows of a window 960 tall, it reads as the camera nodding, the sky sweeping in
    /// and out. A tube above the picture's top that comes and goes every fifth of a second, as the way on does with a
    /// glider's nose going down and up, is there too briefly for that: the camera all but holds its look meanwhile.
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
        var looks = new List<float>();
        for (var time = 0f; time < 3; time += Frame)
        {
            var racer = (int)(time / 0.2f) % 2 == 0 ? under : level;
            var (eye, facing) = Behind(racer, Maths.Heading(tube - racer));
            var swing = lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame);
            looks.Add(Maths.Elevation(Vector3.Transform(Vector3.UnitZ, swing * facing)));
        }

        Assert.True(looks.Max() > 1 - Pitch, "The camera never swung down for the tube above.");
        // Up from one look to another and back down from it, all within half a second.
        var (worst, when, window) = (0f, 0, (int)MathF.Round(0.5f / Frame));
        for (var from = 0; from < looks.Count; from++)
        for (var top = from + 1; top < Math.Min(looks.Count - 1, from + window); top++)
        {
            var back = looks[(top + 1)..Math.Min(looks.Count, from + window + 1)].Min();
            if (MathF.Min(looks[top] - looks[from], looks[top] - back) is var nod && nod > worst)
                (worst, when) = (nod, top);
        }
        Assert.True(
            worst <= Lens.FieldOfView / 50,
            $"At {when * Frame:0.00} s the camera nodded {worst:0.00} degrees up and back within half a second."
        );
    }

    /// <summary>
    /// The camera given a view that flattens while it swings down, as the rig eases a downward tube's steep look to
    /// the flight's own, still never looks up into the sky from behind the racer: the swing gathered for the steep look
    /// would carry it on past the flatter one's level look.
    /// </summary>
    [Fact]
    public void A_view_that_flattens_as_the_camera_swings_down_never_has_it_look_up()
    {
        const float Steep = 45;
        var frame = PathFollowerUtils.Locate(Along)!.Value.Frame;
        var racer = frame.Position + frame.Right * 8 - Vector3.UnitY * 200;
        var heading = Maths.Heading(PathFollowerUtils.Locate(Along + 20)!.Value.Frame.Position - racer);
        var (highest, when) = (-90f, 0f);
        for (var time = 0f; time < 3; time += Frame)
        {
            // The rig's pitch eases at 7 a second, from the moment the swing is well under way.
            var pitch = time < 0.8f ? Steep : Pitch + (Steep - Pitch) * MathF.Exp(-7 * (time - 0.8f));
            var facing = Quaternion.Euler(pitch, heading, 0);
            var eye = racer - Vector3.Transform(Vector3.UnitZ, facing) * 6;
            var swing = lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame);
            if (Maths.Elevation(Vector3.Transform(Vector3.UnitZ, swing * facing)) is var look && look > highest)
                (highest, when) = (look, time);
        }

        Assert.True(highest <= 0.1f, $"At {when:0.00} s the camera looked {highest:0.0} degrees up.");
    }

    /// <summary>
    /// On a landing the view dipped below the glider and looked at the sky for about half a second. Down on the tube,
    /// the camera swung down under the racer as far as a level look is back to its own look down at the racer within
    /// that half second.
    /// </summary>
    [Fact]
    public void Swung_down_under_the_track_the_camera_is_back_above_the_racer_within_half_a_second_of_the_landing()
    {
        var frame = PathFollowerUtils.Locate(Along)!.Value.Frame;
        var racer = frame.Position + frame.Right * 8 - Vector3.UnitY * 200;
        var (eye, facing) = Behind(
            racer,
            Maths.Heading(PathFollowerUtils.Locate(Along + 20)!.Value.Frame.Position - racer)
        );
        var swing = Quaternion.Identity;
        for (var time = 0f; time < 3; time += Frame)
            swing = lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame);
        Assert.InRange(Maths.Elevation(Vector3.Transform(Vector3.UnitZ, swing * facing)), -0.5f, 0.5f);

        for (var frames = 0; frames < MathF.Round(0.5f / Frame); frames++)
            swing = lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: false, Frame);
        var look = Maths.Elevation(Vector3.Transform(Vector3.UnitZ, swing * facing));
        Assert.True(look <= 1 - Pitch, $"Half a second after the landing the camera looked {-look:0.0} degrees down.");
    }
}
