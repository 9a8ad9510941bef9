namespace DariVor.Tests;

/// <summary>A racer hangs in the air beside the track, with the camera behind it looking away from the track ahead.</summary>
public sealed partial class FlightLookoutTests : IDisposable
{
    private const float Frame = 1 / 60f;
    private const float Along = 200;
    private const float Pitch = 25;

    /// <summary>As a jump widens it, on the tubes of the race.</summary>
    private static float FlightFieldOfView =>
        AnimatedFOVManager.Instance.Config.GetAnimatedFOVvalues(AnimatedFOVType.Jump)!.FOVValue
        * CameraFOVAdjustment.TubeFactor;

    private readonly Playtest game = Launch.Booted();
    private readonly FlightLookout lookout = new();

    public FlightLookoutTests()
    {
        game.StartRace();
        lookout.TakeOff(Along - 10);
        lookout.Fall = Fall;
    }

    /// <summary>How a jump falls by the racer's own gravity, with no drag to slow it.</summary>
    private static FlightFall Fall => PlayerController.Instance.characterController.charRigidController.Fall;

    private static Camera Lens => CameraController.Instance.MainCamera;

    public void Dispose() => game.Dispose();

    /// <summary>Track straight ahead of the racer is in the picture already: the camera does not turn for it.</summary>
    [Fact]
    public void For_the_track_straight_ahead_the_camera_does_not_turn()
    {
        var (_, _, _, turned) = TurnFor(off: 0);
        Assert.Equal(0, turned, 0.5f);
    }

    /// <summary>
    /// For track to one side of where the camera looks, it turns that way far enough to bring the track in at the
    /// picture's side, and no further.
    /// </summary>
    [Theory]
    [InlineData(-60)]
    [InlineData(60)]
    public void For_track_to_the_side_the_camera_turns_no_further_than_to_bring_it_in(float off)
    {
        var (racer, eye, heading, turned) = TurnFor(off);
        Assert.Equal(MathF.Sign(off), MathF.Sign(turned));
        Assert.InRange(
            NearestToTheMiddle(racer, Turned(racer, eye, turned), heading + turned),
            HalfWidth / 2,
            HalfWidth
        );
    }

    /// <summary>
    /// For track behind, the camera of a jump that the player steers turns no more than a quarter round, so that the
    /// racer is seen from behind, towards a nearer stretch that it can bring in.
    /// </summary>
    [Fact]
    public void For_track_behind_a_steered_jump_the_camera_turns_no_more_than_a_quarter_round()
    {
        var (_, _, _, turned) = TurnFor(off: 150);
        Assert.InRange(turned, 45, 90.5f);
    }

    /// <summary>Three seconds of a steered jump, with the camera looking so far to one side of the track ahead.</summary>
    private (Vector3 Racer, Vector3 Eye, float Heading, float Turned) TurnFor(float off)
    {
        var (racer, tube) = Beside();
        var heading = Maths.Heading(tube - racer) - off;
        var (eye, facing) = Behind(racer, heading);
        return (racer, eye, heading, Turn(lookout, racer, eye, facing, isFlying: true, seconds: 3));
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
        var heading = Maths.Heading(goal - racer);
        var (eye, facing) = Behind(racer, heading);
        var turned = Turn(lookout, racer, eye, facing, isFlying: true, seconds: 3, velocity: way * 20);

        var seenOff = Maths.DeltaAngle(heading + turned, Maths.Heading(goal - Turned(racer, eye, turned)));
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
        var (eye, facing) = Behind(racer, Maths.Heading(tube - racer) - 100);
        Assert.True(Turn(lookout, racer, eye, facing, isFlying: true, seconds: 3) > 30);

        (eye, facing) = Behind(racer, Maths.Heading(tube - racer) + 100);
        Assert.True(Turn(lookout, racer, eye, facing, isFlying: true, seconds: 3) < -30);
    }

    [Fact]
    public void Once_the_racer_is_down_the_camera_turns_back_behind_it()
    {
        var (racer, tube) = Beside();
        var (eye, facing) = Behind(racer, Maths.Heading(tube - racer) - 80);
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
            nearest = MathF.Min(nearest, MathF.Abs(Maths.DeltaAngle(looking, Maths.Heading(tube - eye))));
        }
        return nearest;
    }

    private static Vector3 Turned(Vector3 racer, Vector3 eye, float turn) =>
        racer + Vector3.Transform(eye - racer, Quaternion.Euler(0, turn, 0));
}
