using DariVor.Content.Kit;
using DariVor.Content.Racers;
using DariVor.Content.Track;

namespace DariVor.Tests;

public sealed partial class SeeThroughSceneryTests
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
        Assert.Equal(isRoof ? 1 : 0.35f, jet.DrawnTint.A, 0.01f);
        var spray = jetstream.GetAllInChildren<ParticleSystem>();
        Assert.NotEmpty(spray);
        Assert.All(spray, part => Assert.Equal(jet.DrawnTint.A, part.DrawnTint.A));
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

        static float Opacity(Node block) => MathF.Round(block.Get<MeshRenderer>()!.DrawnTint.A, 2);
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

        static float Opacity(Node block) => MathF.Round(block.Get<MeshRenderer>()!.DrawnTint.A, 2);
    }

    // A thing need not cross the line to the racer to be in the way: beside it and near the lens, it fills a share of
    // the view. One that takes a small share stays solid, as does one beyond the racer, and the ground under the slide,
    // which lies over the racer on the screen, behind it. The camera stands behind and above the racer; each block
    // stands so far along the line to the racer, and so far below it, clear of the line but for the one left a veil.
    // A glider comes up on a prop's cap in a few frames, and the camera may be inside it before an eased fade is half
    // done: a dense veil over most of the picture. A block that comes into view all at once, beside the line over a
    // third of the picture or across it, is as faint as it is left the first frame it is found in; one that takes
    // less, as each of a row of arches beside the line does in turn, has only begun to fade. What fills the view
    // from within a few steps of the lens beside the line, as a box the racer has just ridden past, all but goes,
    // sudden or not, however far back towards the racer it reaches; one across the line there keeps the ghost that
    // shows what the racer is behind.
    [Theory]
    [InlineData(2.8f, 2.8f, 5.2f, 4, false, 0.12f)]
    [InlineData(0.4f, 0.4f, 3, 2.3f, false, 1)]
    [InlineData(2, 2, 12, 2.3f, false, 1)]
    [InlineData(40, 0.5f, 8.5f, 3, false, 1)]
    [InlineData(2.8f, 2.8f, 5.2f, 4, true, 0.95f)]
    [InlineData(3, 3, 5, 3.5f, true, 0.12f)]
    [InlineData(3, 3, 5, 2, true, 0.2f)]
    [InlineData(1, 1, 0.3f, 0, true, 0.04f)]
    [InlineData(6, 2, 2, 3, true, 0.04f)]
    [InlineData(6, 3, 2, 2.5f, true, 0.2f)]
    [InlineData(2, 2, 3, 2.3f, false, 0.04f)]
    [InlineData(4.5f, 2.5f, 4.25f, 3.5f, false, 0.04f)]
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

    // A post that stands wholly beyond the racer is no veil over it, however tall: as the camera looks down on the
    // racer, the top of such a post lies nearer the lens than the racer does, and a thick one's bounds reach out
    // round it. Each post stands on the ground a little under the racer, so far beyond it along the level way there.
    [Theory]
    [InlineData(2, 25, 3.5f)]
    [InlineData(4, 20, 4)]
    [InlineData(3, 14, 3.5f)]
    public void A_tall_post_beyond_the_racer_stays_solid(float width, float height, float beyond) =>
        Assert.Equal(
            1,
            OpacityOfBlockPlaced(
                width,
                height,
                (eye, racer, _) =>
                    racer + ((racer - eye) with { Y = 0 }).Normalized * beyond + Vector3.UnitY * (height / 2 - 1)
            ),
            0.01f
        );

    // A pole just beside the lens and a step behind it is out of the picture, but the next swing of the camera brings
    // it in over the whole height of the view, too soon for a fade to begin: it is all but gone already. One that
    // stands as far off as the slide's walls pass the camera stays solid.
    [Theory]
    [InlineData(1, 0.04f)]
    [InlineData(2.5f, 1)]
    public void A_pole_beside_the_lens_fades_only_right_at_it(float aside, float left)
    {
        var opacity = OpacityOfBlockPlaced(
            0.3f,
            6,
            (eye, _, look) =>
                eye + Vector3.Transform(Vector3.UnitX, look) * aside - Vector3.Transform(Vector3.UnitZ, look) * 0.5f
        );
        Assert.Equal(left, opacity, 0.01f);
    }

    // An arch beside the line that the camera comes up on has begun to fade when it comes within a few steps of the
    // lens, where it takes over a third of the view: it goes on from there rather than blink to all but gone in one
    // frame, as each of a row would, and faster than the usual pace, at which it would linger as a veil. The arch
    // passes the lens clear of its reach and of the line to the racer.
    [Fact]
    public void What_comes_by_the_lens_while_fading_eases_on_to_all_but_gone()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var (eye, scenery) = OwnEye(game);
        var player = PlayerController.Instance.characterController;
        var arch = Shapes.Box(2.8f, 2.8f, 2.8f, 0).ToNode("Arch", Material.Lit).Spawn();
        var pilot = new Autopilot(game)
        {
            Watch = () =>
            {
                var racer = player.Middle;
                eye.Position = racer - player.GetForwardVector() * 8 + Vector3.Up * 3;
                eye.Rotation = Quaternion.LookRotation(racer - eye.Position, Vector3.Up);
                arch.Position = Vector3.Up * 500;
            },
        };
        pilot.RideFor(1);
        void Place(float along, float below)
        {
            var racer = player.Middle;
            arch.Position =
                eye.Position
                + (racer - eye.Position).Normalized * along
                - Vector3.Transform(Vector3.UnitY, eye.Rotation) * below;
        }
        float Opacity() => arch.Get<MeshRenderer>()!.DrawnTint.A;

        Place(5.2f, 4);
        game.Frames(6);
        var eased = Opacity();
        Place(2.6f, 2.6f);
        game.Frames(1);
        var next = Opacity();
        game.Seconds(scenery.AtLensSeconds);

        Assert.InRange(eased, 0.5f, 0.9f);
        Assert.InRange(next, scenery.AtLensOpacity + 0.2f, eased - 0.05f);
        Assert.Equal(scenery.AtLensOpacity, Opacity(), 0.01f);
    }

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

    // The ground the racer comes down on fills much of the view nearer than the racer, and is left alone: a platform
    // under the racer, its top just under the racer's middle, stays solid. The same platform drawn back towards the
    // camera until it ends a step short of the racer is no longer what it comes down on, and fades as anything that
    // fills the view beside the line does. Each platform's middle stands so far back from under the racer, on the
    // level way to the camera.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 0.12f)]
    public void The_ground_the_racer_comes_down_on_stays_solid(float back, float left) =>
        Assert.Equal(
            left,
            OpacityOfBlockPlaced(
                12,
                1,
                (eye, racer, _) => racer + ((eye - racer) with { Y = 0 }).Normalized * back - Vector3.UnitY * 0.95f
            ),
            0.01f
        );

    private static float OpacityOfBlockPlaced(
        float width,
        float height,
        Func<Vector3, Vector3, Quaternion, Vector3> place,
        bool isSudden = false,
        Action? before = null
    ) =>
        OpacityOfPlaced(
            () => Shapes.Box(width, height, width, 0).ToNode("Block", Material.Lit).Spawn(),
            place,
            isSudden,
            before
        );

    /// <summary>
    /// How much is left of a thing after a second's ride, placed anew each frame from the camera, the racer's middle
    /// and the way the camera looks: the camera stands 8 behind the racer and 3 over it. A sudden thing stands far off
    /// for the ride and comes to its place for one frame only. The thing is made once the race is on, and its first
    /// mesh is what is weighed.
    /// </summary>
    private static float OpacityOfPlaced(
        Func<Node> make,
        Func<Vector3, Vector3, Quaternion, Vector3> place,
        bool isSudden = false,
        Action? before = null
    )
    {
        using var game = Launch.Booted();
        game.StartRace();
        before?.Invoke();
        var (eye, _) = OwnEye(game);
        var player = PlayerController.Instance.characterController;
        var block = make();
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
        return MathF.Round(block.GetInChildren<MeshRenderer>()!.DrawnTint.A, 2);
    }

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
