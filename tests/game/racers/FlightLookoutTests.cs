namespace DariVor.Tests;

/// <summary>A racer hangs in the air beside the track, with the camera behind it looking away from the track ahead.</summary>
public sealed partial class FlightLookoutTests : IDisposable
{
    private const float Frame = 1 / 60f;
    private const float Along = 200;
    private const float Pitch = 25;

    /// <summary>As a jump widens it.</summary>
    private const float FlightFieldOfView = 88;

    private readonly Playtest game = Launch.Booted();
    private readonly FlightLookout lookout = new();

    public FlightLookoutTests()
    {
        game.StartRace();
        lookout.TakeOff(Along - 10);
    }

    private static Camera Lens => CameraController.Instance.MainCamera;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// How far the track ahead lies to one side of where the camera looks, and how far it turns: not at all for track
    /// ahead; for track to the side, far enough to bring it in at the picture's side and no further; and for track
    /// behind, no more than a quarter round, so that the racer is seen from behind, towards a nearer stretch that it
    /// can bring in.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-60)]
    [InlineData(60)]
    [InlineData(150)]
    public void The_camera_turns_about_the_racer_no_further_than_to_bring_the_track_ahead_in(float off)
    {
        var (racer, tube) = Beside();
        var heading = Heading(tube - racer) - off;
        var (eye, facing) = Behind(racer, heading);
        var turned = Turn(lookout, racer, eye, facing, isFlying: true, seconds: 3);

        if (off == 0)
            Assert.Equal(0, turned, 0.5f);
        else if (MathF.Abs(off) < 90)
        {
            Assert.Equal(MathF.Sign(off), MathF.Sign(turned));
            Assert.InRange(
                NearestToTheMiddle(racer, Turned(racer, eye, turned), heading + turned),
                HalfWidth / 2,
                HalfWidth
            );
        }
        else
            Assert.InRange(turned, 45, 90.5f);
    }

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
        var start = Heading(tube - racer);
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
        var start = Heading(tube - racer) - 60;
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

    /// <summary>
    /// A racer that flies from beside the track towards a stretch further on, such as a lower one that it drops to, is
    /// shown that stretch: the camera does not turn away from it to the track beside.
    /// </summary>
    [Fact]
    public void The_camera_shows_the_stretch_that_the_flight_leads_to()
    {
        var (racer, _) = Beside();
        var goal = PathFollowerUtils.Locate(Along + 80)!.Value.Frame.Position;
        var way = Vector3.Normalize((goal - racer) with { Y = 0 });
        var heading = Heading(goal - racer);
        var (eye, facing) = Behind(racer, heading);
        var turned = Turn(lookout, racer, eye, facing, isFlying: true, seconds: 3, velocity: way * 20);

        var seenOff = Maths.DeltaAngle(heading + turned, Heading(goal - Turned(racer, eye, turned)));
        Assert.InRange(MathF.Abs(seenOff), 0, HalfWidth);
    }

    /// <summary>
    /// A racer that swings about with the track behind it has the camera come round to the side the track is on
    /// now, and not stay turned the other way, where the track seems further round still.
    /// </summary>
    [Fact]
    public void The_camera_comes_round_to_the_side_that_the_tube_is_on()
    {
        var (racer, tube) = Beside();
        var (eye, facing) = Behind(racer, Heading(tube - racer) - 100);
        Assert.True(Turn(lookout, racer, eye, facing, isFlying: true, seconds: 3) > 30);

        (eye, facing) = Behind(racer, Heading(tube - racer) + 100);
        Assert.True(Turn(lookout, racer, eye, facing, isFlying: true, seconds: 3) < -30);
    }

    /// <summary>
    /// In a jump, a stretch that drifts over to the racer's other side has the camera come round to it steadily, at a
    /// pace of its own: from a quarter round on one side to a quarter round on the other in half a second, the picture
    /// would sweep across the racer's back; and a crossing of less than a quarter, from well round on one side to a
    /// little round on the other, took the quick turn's pace and swung the picture past the racer's back faster still.
    /// </summary>
    [Theory]
    [InlineData(-100, 100)]
    [InlineData(-90, 70)]
    public void The_camera_crosses_behind_the_racer_at_a_steady_pace(float offBefore, float offAfter)
    {
        var (racer, tube) = Beside();
        var (eye, facing) = Behind(racer, Heading(tube - racer) + offBefore);
        var first = Turn(lookout, racer, eye, facing, isFlying: true, seconds: 3);
        Assert.True(first > 40, $"The camera turned {first:0} degrees towards the track.");

        (eye, facing) = Behind(racer, Heading(tube - racer) + offAfter);
        var turns = Turns(lookout, racer, eye, facing, isInHand: false);
        var halfASecond = (int)(0.5f / Frame);
        var swept = turns.Skip(halfASecond).Select((turn, i) => MathF.Abs(turn - turns[i])).Max();
        var fastest = turns.Skip(1).Select((turn, i) => MathF.Abs(turn - turns[i]) / Frame).Max();
        Assert.True(swept <= 90, $"The camera swept {swept:0} degrees round in half a second.");
        Assert.True(fastest <= CrossingPace * 1.05f, $"The camera crossed at {fastest:0} degrees a second.");
        Assert.True(turns[^1] < -10, $"The camera stayed turned {turns[^1]:0} degrees, away from the track.");
    }

    /// <summary>
    /// A glider taken in hand while the camera crosses behind the jumping racer ends the crossing: the camera makes
    /// straight back behind the racer at its quick pace, so that the finger's first drags go the way they look, rather
    /// than finish the crossing's slow sweep with the racer seen from the side.
    /// </summary>
    [Fact]
    public void A_glider_taken_in_hand_ends_a_crossing_behind_the_racer()
    {
        var (racer, tube) = Beside();
        var (eye, facing) = Behind(racer, Heading(tube - racer) - 100);
        Turn(lookout, racer, eye, facing, isFlying: true, seconds: 3);
        (eye, facing) = Behind(racer, Heading(tube - racer) + 100);
        var crossing = Turns(lookout, racer, eye, facing, isInHand: false, seconds: 0.1f)[^1];
        Assert.True(crossing > 60, $"The crossing was already at {crossing:0} degrees.");

        var turns = Turns(lookout, racer, eye, facing, isInHand: true);
        var behind = turns.FindIndex(turn => MathF.Abs(turn) < 5) * Frame;
        Assert.True(behind is > 0 and < 0.5f, $"The camera came back behind the racer after {behind:0.00} s.");
    }

    /// <summary>How fast the camera crosses behind a jumping racer, degrees a second.</summary>
    private const float CrossingPace = 150;

    private List<float> Turns(
        FlightLookout lookout,
        Vector3 racer,
        Vector3 eye,
        Quaternion facing,
        bool isInHand,
        float seconds = 4
    )
    {
        var turns = new List<float>();
        for (var time = 0f; time < seconds; time += Frame)
        {
            var turn = lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame, isInHand: isInHand);
            turns.Add(Maths.DeltaAngle(0, turn.EulerAngles.Y));
        }
        return turns;
    }

    /// <summary>
    /// A racer that has dropped below the track, facing along it, has the tube above the picture's top. The camera
    /// swings down about it until the tube is in; for a tube too high for that, as far as a level look and no further.
    /// </summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(200, false)]
    public void Under_the_track_the_camera_swings_down_until_the_tube_is_in_or_it_looks_level(float below, bool isIn)
    {
        var frame = PathFollowerUtils.Locate(Along)!.Value.Frame;
        var racer = frame.Position + frame.Right * 8 - Vector3.UnitY * below;
        var tube = PathFollowerUtils.Locate(Along + 20)!.Value.Frame.Position;
        var (eye, facing) = Behind(racer, Heading(tube - racer));
        Assert.True(Elevation(tube - eye) > Lens.FieldOfView / 2 - Pitch, "The tube is in the picture from the start.");

        var swing = Quaternion.Identity;
        for (var time = 0f; time < 3; time += Frame)
            swing = lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame);

        var look = Elevation(Vector3.Transform(Vector3.UnitZ, swing * facing));
        var top = look + Lens.FieldOfView / 2;
        Assert.InRange(look, isIn ? -Pitch : -0.5f, 0.5f);
        Assert.Equal(isIn, Elevation(tube - (racer + Vector3.Transform(eye - racer, swing))) < top);
    }

    [Fact]
    public void Once_the_racer_is_down_the_camera_turns_back_behind_it()
    {
        var (racer, tube) = Beside();
        var (eye, facing) = Behind(racer, Heading(tube - racer) - 80);
        Assert.True(MathF.Abs(Turn(lookout, racer, eye, facing, isFlying: true, seconds: 2)) > 30);

        Assert.Equal(0, Turn(lookout, racer, eye, facing, isFlying: false, seconds: 3), 0.1f);
        Assert.True(lookout.IsStraight);
    }

    private static float HalfWidth =>
        MathF.Atan(MathF.Tan(Lens.FieldOfView / 2 * Maths.Deg2Rad) * Lens.Aspect) * Maths.Rad2Deg;

    /// <summary>A place well to the side of the track and over it, and the next tube from there.</summary>
    private static (Vector3 Racer, Vector3 Tube) Beside()
    {
        var frame = PathFollowerUtils.Locate(Along)!.Value.Frame;
        var racer = frame.Position + frame.Right * 30 + Vector3.UnitY * 10;
        return (racer, PathFollowerUtils.Locate(Along + 20)!.Value.Frame.Position);
    }

    private static (Vector3 Eye, Quaternion Facing) Behind(Vector3 racer, float heading)
    {
        var facing = Quaternion.Euler(Pitch, heading, 0);
        return (racer - Vector3.Transform(Vector3.UnitZ, facing) * 6, facing);
    }

    private static float Turn(
        FlightLookout lookout,
        Vector3 racer,
        Vector3 eye,
        Quaternion facing,
        bool isFlying,
        float seconds,
        Vector3 velocity = default
    )
    {
        var turn = Quaternion.Identity;
        for (var time = 0f; time < seconds; time += Frame)
            turn = lookout.Take(racer, velocity, eye, facing, Lens, isFlying, Frame);
        return Maths.DeltaAngle(0, turn.EulerAngles.Y);
    }

    /// <summary>How far the stretch of the track ahead nearest the picture's middle lies from it, in degrees round.</summary>
    private static float NearestToTheMiddle(Vector3 racer, Vector3 eye, float looking)
    {
        var nearest = float.MaxValue;
        for (var along = Along + 10; along <= Along + 60; along += 5)
        {
            var tube = PathFollowerUtils.Locate(along)!.Value.Frame.Position;
            nearest = MathF.Min(nearest, MathF.Abs(Maths.DeltaAngle(looking, Heading(tube - eye))));
        }
        return nearest;
    }

    private static Vector3 Turned(Vector3 racer, Vector3 eye, float turn) =>
        racer + Vector3.Transform(eye - racer, Quaternion.Euler(0, turn, 0));

    private static float Heading(Vector3 way) => MathF.Atan2(way.X, way.Z) * Maths.Rad2Deg;

    private static float Elevation(Vector3 way) =>
        MathF.Atan2(way.Y, MathF.Sqrt(way.X * way.X + way.Z * way.Z)) * Maths.Rad2Deg;
}
