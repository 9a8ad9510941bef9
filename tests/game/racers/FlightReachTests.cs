using DariVor.Content.Track;

namespace DariVor.Tests;

/// <summary>A flying racer passes under a tube, and the camera swings down clear of it.</summary>
public sealed partial class FlightReachTests
{
    private static CameraController Rig => CameraController.Instance;

    /// <summary>The first skims the tube, as a racer may that swerves under one.</summary>
    [Theory]
    [InlineData(1f, 144)]
    [InlineData(2.5f, 60)]
    [InlineData(3.5f, 60)]
    public void A_flight_under_a_tube_keeps_the_camera_out_of_its_walls(float clearance, int framesPerSecond)
    {
        var camera = FlyUnderATube(clearance, out _, framesPerSecond);
        Assert.True(camera.FramesInAWall == 0 && camera.Jolt < 15, $"{camera}.");
    }

    [Fact]
    public void A_tube_that_the_flight_passes_clear_of_leaves_the_camera_alone()
    {
        FlyUnderATube(clearance: null, out var alone);
        FlyUnderATube(clearance: 4.5f, out var passing);
        Assert.Equal(alone, passing);
    }

    /// <summary>
    /// A racer that flies off the track and under a tube has the camera swing down clear of the tube, and meanwhile go
    /// on turning round towards the track as it would with no tube there: it turned back behind the racer until the
    /// tube was past, and showed open water.
    /// </summary>
    [Fact]
    public void A_tube_over_the_flight_does_not_turn_the_camera_from_the_track()
    {
        FlyUnderATube(clearance: null, out var alone);
        FlyUnderATube(clearance: 1, out var under);
        var headings = alone.Select(view => view.Heading).ToList();
        Assert.True(headings.Max() - headings.Min() > 10, "The camera did not turn towards the track.");
        var apart = alone.Zip(under, (free, swung) => MathF.Abs(Maths.DeltaAngle(free.Heading, swung.Heading)));
        var swing = alone.Zip(under, (free, swung) => Vector3.Distance(free.Eye, swung.Eye));
        Assert.True(swing.Max() > 1, "The camera did not swing under the tube.");
        Assert.True(apart.Max() < 2, $"Under the tube the camera turned {apart.Max():0}° away from where it turned.");
    }

    [Fact]
    public void Foreseeing_a_flight_under_a_tube_allocates_nothing_in_a_frame()
    {
        using var game = Launch.Booted();
        var (under, reach) = (Overpass(), new FlightReach());
        PassUnder(ref reach, under);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var swing = PassUnder(ref reach, under);
        Assert.Equal((true, 0L), (swing > 0, GC.GetAllocatedBytesForCurrentThread() - before));
    }

    private const float Frame = 1 / 60f;
    private const float FullSwing = 60;
    private static readonly Vector3 Heading = new(0, 0, 12);
    private static readonly Vector3 Line = new(0, 2.5f, -6);

    /// <summary>A tube laid across the heading high over the track, a metre over the place that it returns.</summary>
    private static Vector3 Overpass()
    {
        var under = new Vector3(0, 300, 0);
        LayTubeOver(under, Heading, clearance: 1);
        return under;
    }

    /// <summary>
    /// A second's flight along the heading that passes under a place half-way, sinking as it goes so that each frame
    /// reckons its fall anew; the greatest swing on the way.
    /// </summary>
    private static float PassUnder(ref FlightReach reach, Vector3 under, int frames = 60, Vector3? sight = null)
    {
        var most = 0f;
        for (var frame = 0; frame < frames; frame++)
        {
            var (racer, velocity) = (under + Heading * (frame * Frame - 0.5f), Heading + Fall(frame));
            most = MathF.Max(most, Angle(reach.Take(racer, velocity, Line, Frame, isFlying: true, sight)));
        }
        return most;
    }

    private static Vector3 Fall(int frames) => new(0, -9.81f * frames * Frame, 0);

    private static float Angle(Quaternion turn) => 2 * MathF.Acos(MathF.Min(1, MathF.Abs(turn.W))) * Maths.Rad2Deg;

    /// <summary>
    /// Jumps the rim, lets go, and lays a tube across the flight so far over the racer as it passes under, watching
    /// the camera meanwhile.
    /// </summary>
    private static CameraWatch FlyUnderATube(
        float? clearance,
        out List<(Vector3 Eye, float Heading)> views,
        int framesPerSecond = 60
    )
    {
        const float Ahead = 1.2f;
        using var game = Launch.Booted();
        game.FrameTime = 1f / framesPerSecond;
        game.StartRace();
        var pilot = new Autopilot(game);
        pilot.JumpTheRim();
        game.WaitUntil(() => PlayerController.Instance.ControlEnabled);
        pilot.LetGo();
        var (body, racer) = (Autopilot.Racer.charRigidController.Node, Autopilot.Racer.rb);
        var velocity = racer.Velocity;
        game.Frames(6);
        var sink = (racer.Velocity.Y - velocity.Y) / (6 * game.FrameTime);
        var under = body.Position + racer.Velocity * Ahead + Vector3.UnitY * (sink / 2 * Ahead * Ahead);
        if (clearance is { } height)
            LayTubeOver(under, racer.Velocity, height);

        var camera = new CameraWatch();
        views = [];
        for (var frame = 0; frame < 2 * Ahead / game.FrameTime; frame++)
        {
            game.Frames();
            camera.Look();
            var (eye, sight) = (Rig.MainCamera.Node.DrawPosition, Rig.MainCamera.Node.DrawRotation * Vector3.Forward);
            views.Add((eye, Maths.Heading(sight)));
        }
        Assert.False(Autopilot.Racer.IsOnTube);
        return camera;
    }

    /// <summary>A straight piece of the widened tube, level and square across a heading, with its underside so high.</summary>
    private static void LayTubeOver(Vector3 under, Vector3 heading, float clearance)
    {
        const float Shell = 0.35f;
        var section = TubeForms.WideSection;
        var across = Vector3.Normalize(new Vector3(heading.Z, 0, -heading.X));
        var centre = under + Vector3.UnitY * (clearance + section.Depth + Shell);
        var path = SplinePath.Through(centre - across * 20, centre + across * 20);
        new Node("Overpass") { Layer = Layers.Tube }
            .With(new TubeCollider { Path = path, Section = section })
            .Spawn();
        new Node("Overpass shell") { Layer = Layers.TubeOuter }
            .With(
                new TubeCollider
                {
                    Path = path,
                    Section = section.Grown(Shell),
                    FacesOutward = true,
                }
            )
            .Spawn();
    }
}
