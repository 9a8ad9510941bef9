using DariVor.Content.Track;

namespace DariVor.Tests;

// The slide's own tubes, which fade only while the racer is off them, and only where they come between.
public sealed partial class SeeThroughSceneryTests
{
    // In the air a tube may come between the camera and the racer, as the underside of one the racer flies below; on
    // the slide, the camera rides the tube, and what lies across its view is the track ahead, unless the camera is
    // still easing back to the rig from a flight, when it may see the racer through a wall that is there at once. One
    // that the camera passes right by is left fainter, for its wall would be a sheet over the view, but it eases out:
    // it may be the slide the racer is about to land on, grazed on the way down. A tube lies across the line from the
    // camera to the racer, its middle so far along it and so far over it: at none over the camera, the camera is in
    // its trough; at 2, just under its floor; at 2.6 and more, its plain underside some way over the line, which covers
    // nothing of the racer. What is left of it the frame after it comes there, and a while later.
    [Theory]
    [InlineData(true, false, 0.7f, 0, 0.95f, 0.35f, SeeThroughScenery.Reason.AcrossTheLine)]
    [InlineData(true, false, 0.7f, 2.6f, 1, 1, SeeThroughScenery.Reason.None)]
    [InlineData(true, false, 0.7f, 2.75f, 1, 1, SeeThroughScenery.Reason.None)]
    [InlineData(false, false, 0.7f, 0, 1, 1, SeeThroughScenery.Reason.None)]
    [InlineData(false, true, 0.7f, 0, 0.35f, 0.35f, SeeThroughScenery.Reason.AcrossTheLine)]
    [InlineData(true, false, 0, 0, 0.95f, 0.12f, SeeThroughScenery.Reason.ByTheLens)]
    [InlineData(true, false, 0, 2, 0.95f, 0.12f, SeeThroughScenery.Reason.ByTheLens)]
    public void A_tube_between_the_camera_and_a_flying_racer_fades(
        bool isFlying,
        bool isComingBack,
        float along,
        float over,
        float first,
        float left,
        SeeThroughScenery.Reason why
    )
    {
        using var game = Launch.Booted();
        game.StartRace();
        var camera = Rig.MainCamera;
        var player = PlayerController.Instance.characterController;
        var pilot = new Autopilot(game);
        if (isFlying)
        {
            pilot.JumpTheRim();
            game.WaitUntil(() => PlayerController.Instance.ControlEnabled);
            pilot.LetGo();
        }
        else
            pilot.RideFor(1);
        var tube = TubeForms.Open(new Spline { Path = SplinePath.Through(Vector3.UnitX * -20, Vector3.UnitX * 20) });
        tube.Rebuild(1, 1, SplineDirection.Forward);
        tube.Node.Spawn();
        pilot.Watch = () =>
        {
            var (eye, racer) = (camera.Node.DrawPosition, player.Middle);
            var across = Vector3.Cross(racer - eye, Vector3.Up).Normalized;
            tube.Node.Position = Vector3.Lerp(eye, racer, along) + Vector3.Up * over;
            tube.Node.Rotation = Quaternion.LookRotation(Vector3.Cross(across, Vector3.Up), Vector3.Up);
        };

        var tints = new List<float>();
        pilot.Watch();
        for (var frame = 0; frame < 30; frame++)
        {
            // As a landing does: the camera bridges from where it was to the rig's new hold.
            if (isComingBack)
                Rig.Steadier.Bridge();
            game.Frames();
            tints.Add(tube.Renderer.DrawnTint.A);
            pilot.Watch();
        }
        Assert.Equal(isFlying, !player.IsOnTube);
        Assert.Equal((first, left), (MathF.Round(tints[0], 2), MathF.Round(tints[^1], 2)));
        Assert.Equal((left, why), game.Find<SeeThroughScenery>().FadeOf(tube.Renderer));
    }

    // A hop leaves the racer on no piece for a moment before it comes down on the same one: the piece that it rode
    // stays solid under it, though it lies across the view, while another piece laid in the same place fades. A racer
    // gone out over the rim has left the piece it rode behind it, which fades as any other does. The camera looks at the
    // flying racer through the point of the slide that it took off from, from beyond the slide.
    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(false, false, 0.35f)]
    [InlineData(true, true, 0.35f)]
    public void Of_the_pieces_across_the_view_of_a_flying_racer_the_one_it_hops_over_stays_solid(
        bool isOverTheRim,
        bool rodeIt,
        float left
    )
    {
        using var game = Launch.Booted();
        game.StartRace();
        var (eye, _) = OwnEye(game);
        var player = PlayerController.Instance.characterController;
        var pilot = new Autopilot(game);
        pilot.RideFor(1);
        // The hop: a water jet throws the racer up off the floor, and it comes down on the same piece.
        if (isOverTheRim)
            pilot.JumpTheRim();
        else
            player.JetstreamTriggered();
        var (from, along) = (player.SplineFollowerGO.Position, player.SplineFollowerGO.Rotation);
        var piece = rodeIt
            ? player.pathFollower.CurrentSpline!
            : Laid(from - Vector3.Transform(Vector3.UnitZ, along) * 5);
        pilot.Watch = () =>
        {
            var racer = player.Middle;
            eye.Position = racer + (from - racer) * 2;
            eye.Rotation = Quaternion.LookRotation(racer - eye.Position, Vector3.Up);
        };

        for (var frame = 0; frame < 20; frame++)
        {
            pilot.Watch();
            game.Frames();
        }
        Assert.False(player.IsOnTube);
        Assert.Empty(player.TubesThatCharacterIsOn);
        Assert.Equal(left, piece.GetMeshRenderer().DrawnTint.A, 0.01f);

        TubeSceneController Laid(Vector3 at)
        {
            var other = TubePieces.Piece("Straight", new Course(20)).Instantiate(at, along);
            other.Initialize(TubeType.Normal);
            other.SetPosition(1, null, Vector3.Zero);
            return other;
        }
    }
}
