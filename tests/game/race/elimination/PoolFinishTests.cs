using DariVor.Content.Kit;
using DariVor.Content.Racers;
using DariVor.Features.LevelEnd;
using static DariVor.Tests.DinosaurRace;

namespace DariVor.Tests;

/// <summary>What the player sees of their own racer diving into the pool while the race's verdict comes up over it.</summary>
public sealed class PoolFinishTests
{
    /// <summary>In seconds: long enough after a splash for the racer to be under, and the gaze to have risen.</summary>
    private const float Later = 1.5f;

    /// <summary>
    /// In degrees: how near the gaze comes back to where it looked as the winner went under. A winner that has surfaced
    /// for real still bobs, and the gaze follows it.
    /// </summary>
    private const float BackOnTheWinner = 4;

    /// <summary>
    /// From the finish jump until nothing of the racer is left above the water, in every frame, what stands above the
    /// surface is whole on the screen and clear of the round's place, medal and banner, which come up in that time.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void The_player_is_seen_diving_under_whole_and_clear_of_the_round_s_verdict(int place)
    {
        using var game = Launch.Booted();
        game.WithoutBoxes();
        game.StartRace();
        WatchTheDive(
            game,
            place,
            () =>
                UIManager.Instance.GetScreen<EliminationRaceScreen>() is { } result
                    ? [result.bannersGroup, result.rankGroup]
                    : []
        );
    }

    /// <summary>The dinosaurs' race ends on its verdict, over the same pool and camera, as soon as the player dives.</summary>
    [Fact]
    public void The_winner_of_the_dinosaurs_race_is_seen_diving_under_clear_of_the_verdict()
    {
        using var game = OnSaturday();
        game.WithoutBoxes();
        Event.LoadAndPlay();
        game.WaitForRaceStart();
        WatchTheDive(
            game,
            0,
            () => UIManager.Instance.GetScreen<LevelEndScreen>() is { } result ? [result.victoryPanelObject] : []
        );
    }

    /// <summary>
    /// While the round's verdict shows over a racer gone under, the camera looks off the empty water to the pool's far
    /// side: the horizon stands under the banner, with the world and its crowd between them, and above the foot of the
    /// picture, which still shows the pool.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Over_a_racer_gone_under_the_verdict_stands_over_the_far_side_of_the_pool(int place)
    {
        using var game = Launch.Booted();
        game.WithoutBoxes();
        game.StartRace();
        game.RideToTheFinishBehind(place);
        var racer = PlayerController.Instance.characterController;
        var skin = racer.CharVisualContainer.Require<CharacterVisualContainer>().humanoidController!.Node;
        var surface = GameManager.Instance.poolController!.PoolWater.Position.Y;
        game.WaitUntil(
            () =>
                racer.enteredPool
                && skin.Position.Y < surface - 2
                && UIManager.Instance.GetScreen<EliminationRaceScreen>() is { bannersGroup.ActiveInHierarchy: true },
            seconds: 5
        );
        game.Seconds(0.8f);

        var banner = Drawn([UIManager.Instance.GetScreen<EliminationRaceScreen>()!.bannersGroup])
            .Min(part => part.ScreenRect.Y);
        var camera = CameraController.Instance.MainCamera;
        var ahead = camera.Node.Forward with { Y = 0 };
        var horizon = camera.WorldToScreenPoint(camera.Node.Position + Vector3.Normalize(ahead) * 10_000).Y;
        // The screen counts its height from the bottom up.
        Assert.True(
            horizon < banner && horizon > Screen.Height / 4f,
            $"The horizon stands at {horizon:0}, the banner's foot at {banner:0}, of {Screen.Height}."
        );
    }

    /// <summary>
    /// A racer that flies into the pool from far back up the track, past the end of the slide, is under within a
    /// fraction of a second of its splash, and the round's verdict comes up only later: until it does, where the racer
    /// went in, the player's last sight of it, stays in the picture.
    /// </summary>
    [Fact]
    public void A_racer_flown_into_the_pool_from_far_back_keeps_its_splash_in_the_picture_until_the_verdict()
    {
        using var game = Launch.Booted();
        var splash = FlyIntoThePoolFromFarBack(game);
        var (camera, start) = (CameraController.Instance.MainCamera, Time.Now);
        game.WaitUntil(
            () =>
            {
                var at = camera.WorldToViewportPoint(splash);
                Assert.True(
                    at.Z > 0 && at.X is > 0 and < 1 && at.Y is > 0 and < 1,
                    $"{Time.Now - start:0.00} s after the splash, before the verdict, it stands at {at} of the picture."
                );
                return UIManager.Instance.GetScreen<EliminationRaceScreen>() is { rankGroup.ActiveInHierarchy: true };
            },
            seconds: 5
        );
        Assert.True(Time.Now - start > Later, $"The verdict came up {Time.Now - start:0.00} s after the splash.");
    }

    /// <summary>
    /// A racer flown in from far back goes under right by the kerb, with the camera looking at it over the kerb: the
    /// run of kerb the camera looks over fades, as anything between them does, while the kerb by where the racer went
    /// in and beyond it stays solid, and so does the deck, whose bounds a look down through the water crosses, from the
    /// first frame in the water on: faded, they would be see-through sheets by the splash, or gone, while the camera
    /// watches it.
    /// </summary>
    [Fact]
    public void Only_the_kerb_between_the_camera_and_a_racer_under_the_water_fades()
    {
        using var game = Launch.Booted();
        FlyIntoThePoolFromFarBack(game);
        var racer = PlayerController.Instance.characterController;
        var scenery = game.Find<SeeThroughScenery>();
        var kerb = FinishCameraTests.PoolSide("Basin");
        var deck = FinishCameraTests.PoolSide("Island");
        var surface = GameManager.Instance.poolController!.PoolWater.Position.Y;
        var camera = CameraController.Instance.MainCamera;
        var (under, overlooked) = (0, 0);
        game.WaitUntil(
            () =>
            {
                var body = racer.charRigidController.Node.Position;
                foreach (var part in deck)
                {
                    var (goal, why) = scenery.FadeOf(part);
                    Assert.True(
                        goal == 1 && part.DrawnTint.A == 1,
                        $"{part.Node.Path} is drawn at {part.DrawnTint.A:0.00} and fades to {goal}, {why}, "
                            + $"{surface - body.Y:0.00} m under."
                    );
                }
                if (body.Y > surface - 2)
                    return false;
                var splash = body with { Y = surface };
                var eye = camera.Node.DrawPosition with { Y = surface };
                var isOverlooked = false;
                foreach (var run in kerb)
                {
                    var (goal, why) = scenery.FadeOf(run);
                    var bounds = run.LocalBounds.Transformed(run.Node.WorldMatrix);
                    var isBeyond =
                        Vector3.Distance(eye, bounds.Center with { Y = surface }) > Vector3.Distance(eye, splash);
                    if (isBeyond && bounds.Expanded(1).Contains(splash))
                        Assert.True(why is SeeThroughScenery.Reason.None, $"The kerb by the splash fades to {goal}.");
                    isOverlooked |= !isBeyond && goal < 1;
                }
                overlooked += isOverlooked ? 1 : 0;
                return ++under == 60;
            },
            seconds: 3
        );
        Assert.True(
            overlooked > 0,
            $"The kerb the camera looks over stood solid all {under} frames the racer was under."
        );
    }

    /// <summary>
    /// Rides a race on a track that runs at its pool to where the slide passes the pool, jumps over the rim and lets
    /// the racer fly on into the water; where it went in, on the surface.
    /// </summary>
    private static Vector3 FlyIntoThePoolFromFarBack(Playtest game)
    {
        game.WithoutBoxes();
        game.StartRace();
        BareTrack.Relay(BareTrack.RunningAtThePool);
        var pilot = new Autopilot(game);
        pilot.RideUntil(() => Autopilot.Distance >= 311);
        pilot.JumpTheRim(1);
        var racer = Autopilot.Racer;
        pilot.Idle(() => racer.enteredPool || racer.IsOnTube || !Autopilot.IsRacing);
        Assert.True(racer.enteredPool, "The racer did not come down in the pool.");
        return racer.charRigidController.Node.Position with
        {
            Y = GameManager.Instance.poolController!.PoolWater.Position.Y,
        };
    }

    /// <summary>
    /// The dinosaurs' race leaves its pool and its camera standing until the winner has surfaced: the gaze rises off
    /// the water once nothing of the winner is left above it, and comes back down to the winner as it shows again.
    /// </summary>
    [Fact]
    public void In_the_dinosaurs_race_the_gaze_comes_back_down_to_the_winner_as_it_surfaces()
    {
        using var game = OnSaturday();
        game.WithoutBoxes();
        Event.LoadAndPlay();
        game.WaitForRaceStart();
        game.RideToTheFinishBehind(0);
        var racer = PlayerController.Instance.characterController;
        var skin = racer.CharVisualContainer.Require<CharacterVisualContainer>().humanoidController!.Node;
        var camera = CameraController.Instance.MainCamera;
        var surface = GameManager.Instance.poolController!.PoolWater.Position.Y;
        bool Seen() => SceneOnScreen.Drawn(camera, skin, point => point.Y > surface).Width > 0;
        float Pitch() => Maths.Elevation(camera.Node.Forward);

        game.WaitUntil(() => racer.enteredPool && !Seen(), seconds: 5);
        var level = Pitch();
        var highest = level;
        game.WaitUntil(
            () =>
            {
                highest = MathF.Max(highest, Pitch());
                return Seen();
            },
            seconds: 10
        );
        game.Seconds(1);

        Assert.True(
            highest > level + FinishCameraTests.Rise,
            $"From {level:0.0} degrees the gaze rose to {highest:0.0}."
        );
        Assert.True(
            MathF.Abs(Pitch() - level) < BackOnTheWinner,
            $"A second after the racer surfaced the camera looks at {Pitch():0.0} degrees, and looked at {level:0.0} as it went under."
        );
    }

    private static void WatchTheDive(Playtest game, int ahead, Func<IEnumerable<Node>> verdict)
    {
        game.RideToTheFinishBehind(ahead);

        var racer = PlayerController.Instance.characterController;
        var skin = racer.CharVisualContainer.Require<CharacterVisualContainer>().humanoidController!.Node;
        var surface = GameManager.Instance.poolController!.PoolWater.Position.Y;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        List<Rect> goingIn = [];
        var covered = false;
        game.WaitUntil(
            () =>
            {
                var above = SceneOnScreen.Drawn(CameraController.Instance.MainCamera, skin, point => point.Y > surface);
                if (above.Width == 0)
                    return racer.enteredPool;
                if (racer.enteredPool)
                    goingIn.Add(above);
                Assert.True(
                    screen.Contains(above.Min) && screen.Contains(above.Max),
                    $"The racer is drawn at {above}, {(racer.enteredPool ? "in the pool" : "in the air")}."
                );
                foreach (var part in Drawn(verdict()))
                {
                    covered = true;
                    Assert.False(
                        part.ScreenRect.Overlaps(above),
                        $"{part.Name} at {part.ScreenRect} covers the racer at {above}."
                    );
                }
                return false;
            },
            seconds: 5
        );
        Assert.True(goingIn.Count > 0, "The racer was never seen in the water.");
        Assert.True(covered, "The verdict came up only once the racer was under.");

        // Once the verdict stands at its size, it stands clear of where the racer went in, where the splash still is.
        game.Seconds(0.8f);
        foreach (var part in Drawn(verdict()))
        foreach (var dive in goingIn)
            Assert.False(
                part.ScreenRect.Overlaps(dive),
                $"{part.Name} at {part.ScreenRect} lies over the dive at {dive}."
            );
    }

    private static IEnumerable<RectNode> Drawn(IEnumerable<Node> groups) =>
        groups
            .SelectMany(group => group.GetAllInChildren<Graphic>())
            .Where(part => part.Node.ActiveInHierarchy)
            // What turns, as rays do, covers the circle of its unturned box, not the corners it swings out.
            .Select(part => part.Node.Get<Turning>() is null ? part.Node : part.Node.Parent)
            .OfType<RectNode>();
}
