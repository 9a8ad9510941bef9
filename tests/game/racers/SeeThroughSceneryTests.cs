using DariVor.Content.Kit;
using DariVor.Content.Racers;
using DariVor.Content.Track;

namespace DariVor.Tests;

public sealed class SeeThroughSceneryTests
{
    private static CameraController Rig => CameraController.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_see_through_thing_between_the_camera_and_the_racer_fades_unless_it_is_a_tubes_glass_roof(bool isRoof)
    {
        using var game = Launch.Booted();
        game.StartRace();
        var camera = Rig.MainCamera;
        var player = PlayerController.Instance.characterController;
        var jetstream = JetstreamModel.Template.Instantiate(Vector3.Zero, Quaternion.Identity);
        var jet = Assert.Single(
            jetstream.GetAllInChildren<MeshRenderer>(),
            part => part.Material.Blend != BlendMode.Opaque
        );
        // The camera rides inside a closed tube's roof, which is drawn see-through as the jet is. The jet stands nearer
        // the racer than the camera, where it takes less than a third of the picture.
        if (isRoof)
            jet.Node.Tag = Tags.Roof;
        var pilot = new Autopilot(game)
        {
            Watch = () =>
                jetstream.Position = Vector3.Lerp(camera.Node.DrawPosition, player.Middle, 0.7f) - Vector3.UnitY * 1.3f,
        };

        pilot.RideFor(1);
        Assert.Equal(isRoof ? 1 : 0.35f, jet.Tint.A, 0.01f);
        var spray = jetstream.GetAllInChildren<ParticleSystem>();
        Assert.NotEmpty(spray);
        Assert.All(spray, part => Assert.Equal(jet.Tint.A, part.Tint.A));
    }

    // Stood in, a see-through block is a dark veil with hard edges over much of the view; in the sight line further
    // off, it is left faint so that the player still sees where it stands.
    [Fact]
    public void Scenery_that_the_camera_stands_in_fades_away_and_what_only_covers_the_player_stays_faint()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var (eye, scenery) = OwnEye(game);
        var player = PlayerController.Instance.characterController;
        // On the slide, what the racer runs into is there to be seen: only a fallen racer's surroundings all but go.
        var (around, between, holding) = (Block(6), Block(1), Block(1.5f));
        var pilot = new Autopilot(game)
        {
            Watch = () =>
            {
                var racer = player.Middle;
                eye.Position = racer - player.GetForwardVector() * 8 + Vector3.Up * 3;
                eye.Rotation = Quaternion.LookRotation(racer - eye.Position, Vector3.Up);
                (around.Position, between.Position) = (eye.Position, Vector3.Lerp(eye.Position, racer, 0.5f));
                holding.Position = racer;
            },
        };

        pilot.RideFor(1);
        game.Frames(2);
        Assert.True(Opacity(around) < 0.1f, $"Left at {Opacity(around):0.00} round the camera.");
        Assert.Equal(scenery.Fade.Opacity, Opacity(between), 0.01f);
        Assert.Equal(scenery.Fade.Opacity, Opacity(holding), 0.01f);

        static Node Block(float size) => Shapes.Box(size, size, size, 0).ToNode("Block", Material.Lit).Spawn();

        static float Opacity(Node block) => MathF.Round(block.Get<MeshRenderer>()!.Tint.A, 2);
    }

    // Fallen where the lowland stands, the racer may be within a clump's bounds, which every look at it then crosses:
    // left a veil, the clump would tint the whole revive offer's view.
    [Fact]
    public void What_a_fallen_racer_stands_within_fades_away_and_what_only_covers_it_stays_faint()
    {
        using var game = Launch.Booted();
        game.StartRace();
        game.Fall();
        // Once the camera has shaken and moved to its view of the fallen, which the blocks are laid for.
        game.Seconds(2);
        var scenery = game.Find<SeeThroughScenery>();
        var racer = PlayerController.Instance.characterController.Middle;
        var eye = scenery.Camera.Node.DrawPosition;
        var holding = Block(3, racer);
        var between = Block(0.5f, Vector3.Lerp(eye, racer, 0.5f));

        game.Frames(30);
        Assert.True(Opacity(holding) < 0.1f, $"Left at {Opacity(holding):0.00} round the fallen racer.");
        Assert.Equal(scenery.Fade.Opacity, Opacity(between), 0.01f);

        static Node Block(float size, Vector3 at)
        {
            var block = Shapes.Box(size, size, size, 0).ToNode("Block", Material.Lit).Spawn();
            block.Position = at;
            return block;
        }

        static float Opacity(Node block) => MathF.Round(block.Get<MeshRenderer>()!.Tint.A, 2);
    }

    // A thing need not cross the line to the racer to be in the way: beside it and near the lens, it fills a share of
    // the view. One that takes a small share stays solid, as does one beyond the racer, and the ground under the slide,
    // which lies over the racer on the screen, behind it. The camera stands behind and above the racer; each block
    // stands so far along the line to the racer, and so far below it, clear of the line but for the last two.
    // A glider comes up on a prop's cap in a few frames, and the camera may be inside it before an eased fade is half
    // done: a dense veil over most of the picture. A block that comes into view all at once, by the lens, beside the
    // line over a third of the picture or across it there, is as faint as it is left the first frame it is found in;
    // one that takes less, as each of a row of arches beside the line does in turn, has only begun to fade.
    [Theory]
    [InlineData(2, 2, 3, 2.3f, false, 0.12f)]
    [InlineData(0.4f, 0.4f, 3, 2.3f, false, 1)]
    [InlineData(2, 2, 12, 2.3f, false, 1)]
    [InlineData(40, 0.5f, 8.5f, 3, false, 1)]
    [InlineData(2, 2, 3, 2.3f, true, 0.95f)]
    [InlineData(6, 2, 2, 3, true, 0.12f)]
    [InlineData(1, 1, 0.3f, 0, true, 0.04f)]
    [InlineData(6, 3, 2, 2.5f, true, 0.2f)]
    public void Scenery_that_fills_the_view_nearer_than_the_racer_fades(
        float width,
        float height,
        float along,
        float below,
        bool isSudden,
        float left
    ) =>
        Assert.Equal(
            left,
            OpacityOfBlockPlaced(
                width,
                height,
                (eye, racer, look) =>
                    eye + (racer - eye).Normalized * along - Vector3.Transform(Vector3.UnitY, look) * below,
                isSudden
            ),
            0.01f
        );

    // Only a flat sheet wholly under the look is left alone, as the foam the racer stands in: a thin sheet over the
    // racer that the line of sight crosses fades, and so does a thick block low before the racer that reaches into the
    // line's breadth, though its top is below the racer's middle. A block that spreads over much of the picture as
    // well keeps only a faint ghost, not a veil over the scene. The camera stands behind and above the racer; each
    // thing stands under the point so far along the line to the racer, its top so far over the racer's middle.
    [Theory]
    [InlineData(3, 0.05f, 0.5f, 1.52f, 0.35f)]
    [InlineData(1, 1, 0.94f, -0.1f, 0.35f)]
    [InlineData(4, 3, 0.6f, 1, 0.2f)]
    public void Scenery_across_the_line_to_the_racer_fades_unless_it_is_a_flat_sheet_under_it(
        float width,
        float height,
        float along,
        float top,
        float left
    ) =>
        Assert.Equal(
            left,
            OpacityOfBlockPlaced(
                width,
                height,
                (eye, racer, _) => Vector3.Lerp(eye, racer, along) with { Y = racer.Y + top - height / 2 }
            ),
            0.01f
        );

    /// <summary>
    /// How much is left of a block after a second's ride, placed anew each frame from the camera, the racer's middle
    /// and the way the camera looks: the camera stands 8 behind the racer and 3 over it. A sudden block stands far off
    /// for the ride and comes to its place for one frame only.
    /// </summary>
    private static float OpacityOfBlockPlaced(
        float width,
        float height,
        Func<Vector3, Vector3, Quaternion, Vector3> place,
        bool isSudden = false
    )
    {
        using var game = Launch.Booted();
        game.StartRace();
        var (eye, _) = OwnEye(game);
        var player = PlayerController.Instance.characterController;
        var block = Shapes.Box(width, height, width, 0).ToNode("Block", Material.Lit).Spawn();
        var pilot = new Autopilot(game)
        {
            Watch = () =>
            {
                var racer = player.Middle;
                eye.Position = racer - player.GetForwardVector() * 8 + Vector3.Up * 3;
                eye.Rotation = Quaternion.LookRotation(racer - eye.Position, Vector3.Up);
                block.Position = place(eye.Position, racer, eye.Rotation) + (isSudden ? Vector3.Up * 500 : default);
            },
        };

        pilot.RideFor(1);
        if (isSudden)
            block.Position -= Vector3.Up * 500;
        game.Frames(isSudden ? 1 : 2);
        return MathF.Round(block.Get<MeshRenderer>()!.Tint.A, 2);
    }

    // In the air a tube may come between the camera and the racer, as the underside of one the racer flies below; on
    // the slide, the camera rides the tube, and what lies across its view is the track ahead, unless the camera is
    // still easing back to the rig from a flight, when it may see the racer through a wall that is there at once. One
    // that the camera passes right by is left fainter, for its wall would be a sheet over the view, but it eases out:
    // it may be the slide the racer is about to land on, grazed on the way down. A tube lies across the line from the
    // camera to the racer, its middle so far along it and so far over it: at none over the camera, the camera is in
    // its trough; at 2, just under its floor. What is left of it the frame after it comes there, and a while later.
    [Theory]
    [InlineData(true, false, 0.7f, 0, 0.95f, 0.35f, SeeThroughScenery.Reason.AcrossTheLine)]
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
            tints.Add(tube.Renderer.Tint.A);
            pilot.Watch();
        }
        Assert.Equal(isFlying, !player.IsOnTube);
        Assert.Equal((first, left), (MathF.Round(tints[0], 2), MathF.Round(tints[^1], 2)));
        Assert.Equal((left, why), game.Find<SeeThroughScenery>().FadeOf(tube.Renderer));
    }

    // A hop leaves the racer on no piece for a moment before it comes down on the same one: the piece that it rode
    // stays solid under it, though it lies across the view, while another piece laid in the same place fades. The
    // camera looks at the flying racer through the point of the slide that it took off from, from beyond the slide.
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0.35f)]
    public void Of_the_pieces_across_the_view_of_a_flying_racer_the_one_it_rode_stays_solid(bool rodeIt, float left)
    {
        using var game = Launch.Booted();
        game.StartRace();
        var (eye, _) = OwnEye(game);
        var player = PlayerController.Instance.characterController;
        var pilot = new Autopilot(game);
        pilot.RideFor(1);
        pilot.JumpTheRim();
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
        Assert.Equal(left, piece.GetMeshRenderer().Tint.A, 0.01f);

        TubeSceneController Laid(Vector3 at)
        {
            var other = TubePieces.Piece("Straight", new Course(20)).Instantiate(at, along);
            other.Initialize(TubeType.Normal);
            other.SetPosition(1, null, Vector3.Zero);
            return other;
        }
    }

    // A pendulum stands on its piece's slide, and its rope and bob are weighed with its frame, as the eye takes them
    // in. The camera stands by one foot of the frame, well clear of the rope and bob, which it would leave whole.
    [Fact]
    public void An_obstacle_on_the_slide_fades_whole()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var (eye, scenery) = OwnEye(game);
        var player = PlayerController.Instance.characterController;
        var racer = player.Middle;
        var piece = TubePieces.Middle.Last().Instantiate(racer + Vector3.UnitX * 100, Quaternion.Identity);
        piece.Initialize(TubeType.Normal);
        piece.SetPosition(1, null, Vector3.Zero);
        var pendulum = piece.Node.GetAllInChildren<PendulumObstacleController>().Single();
        // It hangs still, so that its bob keeps clear of the camera.
        (pendulum.Enabled, pendulum.Node.LocalRotation) = (false, Quaternion.Identity);
        var parts = pendulum.Node.Parent!.GetAllInChildren<MeshRenderer>().ToList();
        var frame = parts.Single(part => !part.Node.IsWithin(pendulum.Node));
        var bounds = frame.LocalBounds;
        var foot = Vector3.Transform(
            new Vector3(bounds.Min.X + 0.2f, bounds.Min.Y + 1, bounds.Center.Z),
            frame.Node.DrawMatrix
        );
        List<MeshRenderer> near = [];
        SightLine.AroundLens(foot, scenery.NearDistance, near);
        Assert.DoesNotContain(parts.Single(part => part != frame), near);
        var pilot = new Autopilot(game)
        {
            Watch = () =>
            {
                eye.Position = foot;
                eye.Rotation = Quaternion.LookRotation(player.Middle - foot, Vector3.Up);
            },
        };

        pilot.RideFor(1);
        Assert.Equal(2, parts.Count);
        Assert.All(parts, part => Assert.True(part.Tint.A < 0.1f, $"{part.Node.Name} left at {part.Tint.A:0.00}."));
    }

    // A dancer by the pool is animated, and so is every racer's body; the dancer is scenery and fades as a prop across
    // the line does, while a rival on the line is left to the racers' own fading. A posed body is weighed by bounds
    // that leave room for its swinging limbs, which spread over much of the picture: the dancer is left a faint ghost.
    // The camera stands behind the racer, the dancer halfway to it, or on the line through a rival and the racer, as
    // far beyond the rival as they are apart.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_animated_figure_across_the_line_fades_as_scenery_unless_it_is_a_racer(bool isRacer)
    {
        using var game = Launch.Booted();
        game.StartRace();
        var (eye, scenery) = OwnEye(game);
        var (left, why) = isRacer
            ? (1f, SeeThroughScenery.Reason.None)
            : (scenery.VeilOpacity, SeeThroughScenery.Reason.AcrossTheLine);
        var player = PlayerController.Instance.characterController;
        var rival = RaceManager.Instance.RacingCharacters.First(racer => !racer.IsPlayer);
        var figure = isRacer ? rival.CharVisualContainer : Mascots.All[1].Build().Spawn();
        var pilot = new Autopilot(game)
        {
            Watch = () =>
            {
                var racer = player.Middle;
                if (isRacer)
                    eye.Position = rival.Middle * 2 - racer;
                else
                {
                    eye.Position = racer - player.GetForwardVector() * 8 + Vector3.Up * 3;
                    figure.Position = Vector3.Lerp(eye.Position, racer, 0.5f) - Vector3.UnitY * 0.8f;
                }
                eye.Rotation = Quaternion.LookRotation(racer - eye.Position, Vector3.Up);
            },
        };

        pilot.RideFor(1);
        var skins = figure.GetAllInChildren<SkinnedMeshRenderer>().ToList();
        Assert.NotEmpty(skins);
        Assert.All(skins, skin => Assert.Equal((left, why), scenery.FadeOf(skin)));
    }

    // What stands between the camera and a racer in the pool fades. Of one gone under, the water hides all but where
    // it went in, and the look ends there: a post on the line down to that point fades, while the pool's own basin,
    // whose bounds hold it, is not faded as across the line. One floating at the surface shows, and a float in front of it that reaches
    // round past it, to where the look would meet the water beyond, fades as anything else before a racer does. The
    // camera looks down from 6 back and 6 up of the racer's spot on the water, where it floats or how far under; each
    // thing stands so far along the line to where the look ends, and lower than it by so much.
    [Theory]
    [InlineData(InThePool.GoneUnder)]
    [InlineData(InThePool.Afloat)]
    public void Scenery_between_the_camera_and_a_racer_in_the_pool_fades_but_not_what_holds_the_splash(InThePool where)
    {
        using var game = Launch.Booted();
        game.StartRace();
        var (eye, scenery) = OwnEye(game);
        var (under, width, height, along, lower) = BeforeARacerInThePool[where];
        var racer = PlayerController.Instance.characterController;
        var body = racer.charRigidController.Node;
        var water = GameManager.Instance.poolController!.PoolWater;
        var spot = water.Position;
        var basin = FinishCameraTests.PoolSide("Basin");
        Assert.NotEmpty(basin);
        Rig.StopFollow();
        racer.StopCharacter();
        body.Position = spot - Vector3.UnitY * under;
        racer.PoolWaterEntered();
        racer.charRigidController.EndPoolWaterRoutine();
        Rig.FinishJump();
        var middle = racer.Middle;
        eye.Position = spot - water.Forward * 6 + Vector3.UnitY * 6;
        eye.Rotation = Quaternion.LookRotation(middle - eye.Position, Vector3.Up);
        var look = Vector3.Lerp(eye.Position, middle, MathF.Min(1, 6 / (eye.Position.Y - middle.Y)));
        var block = Shapes.Box(width, height, width, 0).ToNode("Block", Material.Lit);
        block.Position = Vector3.Lerp(eye.Position, look, along) + Vector3.UnitY * lower;
        block.Spawn();

        game.Seconds(1);
        Assert.Equal(scenery.Fade.Opacity, block.Get<MeshRenderer>()!.Tint.A, 0.01f);
        if (where is InThePool.GoneUnder)
            Assert.All(
                basin,
                part => Assert.NotEqual(SeeThroughScenery.Reason.AcrossTheLine, scenery.FadeOf(part).Why)
            );
    }

    public enum InThePool
    {
        GoneUnder,
        Afloat,
    }

    /// <summary>
    /// How far under the racer lies, and the block before it: its width and height, the share of the way along the line
    /// to where the look ends at which it stands, and how much lower than that line.
    /// </summary>
    private sealed record Blocking(float Under, float Width, float Height, float Along, float Lower);

    private static readonly Dictionary<InThePool, Blocking> BeforeARacerInThePool = new()
    {
        // A post on the line down to where the racer went in.
        [InThePool.GoneUnder] = new(Under: 5, Width: 0.6f, Height: 3, Along: 0.6f, Lower: 0),
        // A float that reaches round past a racer floating at the surface, to where the look meets the water beyond.
        [InThePool.Afloat] = new(Under: 0.1f, Width: 2.4f, Height: 1.5f, Along: 0.9f, Lower: -0.55f),
    };

    /// <summary>A camera of the test's own, placed by hand, which alone fades the scenery.</summary>
    private static (Node Eye, SeeThroughScenery Scenery) OwnEye(Playtest game)
    {
        game.Find<SeeThroughScenery>().Enabled = false;
        var eye = new Node("Eye").Spawn();
        var scenery = new SeeThroughScenery
        {
            Camera = eye.Add(new Camera { FieldOfView = 70 }),
            Steadier = Rig.Steadier,
            Fade = CameraRig.SeeThrough,
        };
        eye.Add(scenery);
        return (eye, scenery);
    }
}
