using DariVor.Content.Worlds;
using static DariVor.Tests.SeenRoundTheFallen;

namespace DariVor.Tests;

/// <summary>The camera that watches a racer lying fallen off the track.</summary>
public sealed class FailViewTests
{
    public enum Fall
    {
        /// <summary>Off a cup's slide, with the revive offered.</summary>
        InACup,

        /// <summary>Off the endless run's slide, with the revive offered.</summary>
        InTheEndlessRun,

        /// <summary>Once rivals hold every place of the round: the round's result follows the fall.</summary>
        OutOfTheRound,
    }

    /// <summary>A single place in each round, which a rival has taken by the third late fall on the first seed.</summary>
    private const string OnePlace = """{ "EliminationRaceRemoteConfiguration": { "QualifyingSpots": [1, 1, 1] } }""";

    private const string NoRivals = """{"EndlessModeRemoteConfiguration":{"NumberOfOpponents":0}}""";

    /// <summary>Past the shake of the fall, its return and the move to the fail view, and the round's result coming up.</summary>
    private const float FailViewSettles = 3.5f;

    /// <summary>How much of the fail view's height the sky may take: the counters at its top cover about a third.</summary>
    private const float SkyAtMost = 0.4f;

    /// <summary>The racer's body as the camera sees it: its width and its height.</summary>
    private static readonly Vector2 Body = new(0.9f, 1.6f);

    private static CameraController Rig => CameraController.Instance;

    /// <summary>
    /// From the fall until the camera stands in the fail view: the shake as the scene sets it, then a quarter second
    /// back to its pose and half a second on to the fail view, as the rules time them.
    /// </summary>
    private static float FailViewIsReached => Rig.ShakeCameraValues.duration + 0.25f + 0.5f;

    /// <summary>Three of the steadier's time constants, by when the camera's lag behind a move has all but gone.</summary>
    private static float SteadierCatchesUp => 3 / Rig.Steadier.Stiffness;

    /// <summary>
    /// However the flight off the rim had turned the camera about the racer, the fall ends in the fail view about the
    /// rig, from where the racer standing dazed on the ground is seen from the front: whether the revive is offered or,
    /// once rivals hold every place of the round, the round's result follows. The camera reaches the fail view within
    /// the rig as the fall's shake, its return and the move there have run, with the steadier holding it where the rig
    /// puts it; in the world it stands there once the steadier has taken up the weight it gives that move. It looks
    /// down enough that the sky takes little more of the picture than the counters over it.
    /// </summary>
    [Theory]
    [InlineData(Fall.InACup)]
    [InlineData(Fall.InTheEndlessRun)]
    [InlineData(Fall.OutOfTheRound)]
    public void The_fallen_racer_is_seen_from_the_front(Fall fall)
    {
        using var game = RaceTo(fall);
        var fellAt = 0f;
        Action fell = () => fellAt = Time.Now;
        EventBus.OnDie += fell;
        try
        {
            FallIn(game, fall);
        }
        finally
        {
            EventBus.OnDie -= fell;
        }
        var view = Rig.MainCamera.Node;
        game.WaitUntil(() => Time.Now >= fellAt + FailViewIsReached);

        var (away, turned) = (
            Vector3.Distance(view.LocalPosition, Rig.FailScreeCamLocalPos),
            view.LocalRotation.AngleTo(Quaternion.Euler(Rig.FailScreenCamLocalRot))
        );
        Assert.True(away < 0.01f && turned < 0.5f, $"In the rig the camera is {away:0.00} and {turned:0} degrees off.");
        Assert.True(Rig.Steadier.IsInTheRigsHold, "The steadier still carries the camera apart from the rig.");

        game.Seconds(SteadierCatchesUp);
        var failView = Rig.Node.Position + Vector3.Transform(Rig.FailScreeCamLocalPos, Rig.Node.Rotation);
        Assert.True(
            Vector3.Distance(failView, view.Position) < 0.05f,
            $"The camera stands {Vector3.Distance(failView, view.Position):0.00} away from the fail view."
        );
        var facing = Maths.DeltaAngle(
            Maths.Heading(view.Forward),
            Maths.Heading(Autopilot.Racer.CharVisualContainer.Forward)
        );
        Assert.True(MathF.Abs(facing) > 150, $"The racer is turned {facing:0} degrees from the camera's look.");

        // The picture is of the racer and the ground round it: the sky over the horizon, straight out from the eye, is
        // mostly behind the counters at the top, not half the picture.
        var ahead = view.Forward with
        {
            Y = 0,
        };
        var sky = 1 - Rig.MainCamera.WorldToViewportPoint(view.Position + Vector3.Normalize(ahead) * 1000).Y;
        Assert.True(sky < SkyAtMost, $"The sky takes {sky:0.00} of the picture's height.");
    }

    /// <summary>
    /// In every frame from the moment the racer comes down, through the shake and the camera's move to the fail view,
    /// the racer is seen clear of what the screen over the fall shows: the revive offer's heading, and its button and
    /// countdown under it, or the round's result. Eased from the flight's view into the rig's along the straight line
    /// between them, the camera came in close and looked past the racer, which sank behind the heading on the way.
    /// </summary>
    [Theory]
    [InlineData(Fall.InACup)]
    [InlineData(Fall.InTheEndlessRun)]
    [InlineData(Fall.OutOfTheRound)]
    public void The_racer_is_seen_clear_of_the_screen_over_it_from_the_moment_it_falls(Fall fall)
    {
        using var game = RaceTo(fall);
        var (fallen, screened, covered) = (0, 0, new List<string>());
        game.RunFrame = () =>
        {
            game.Tick(game.FrameTime, draw: null);
            if (Autopilot.Racer.CharacterAlive)
                return;
            fallen++;
            if ((Scenes.Find<ReviveScreen>() as UIScreen ?? Scenes.Find<EliminationRaceScreen>()) is not { } over)
                return;
            var shown = Shown(over).ToList();
            screened += shown.Count > 0 ? 1 : 0;
            // With a margin round it, as round what stands by the fallen, that keeps the offer from seeming to touch it.
            var racer = DrawnBody(Rig.MainCamera.DrawView).Grown(Screen.Width * 0.03f);
            foreach (var (part, box) in shown.Where(part => part.Box.Overlaps(racer)))
                covered.Add($"{Time.Now:0.00} s: the racer at {racer} behind {part} at {box}");
        };
        FallIn(game, fall);
        game.Seconds(FailViewSettles);

        Assert.True(fallen >= FailViewSettles / game.FrameTime, $"Only {fallen} frames of the fall were seen.");
        // The revive offer comes up with the fall, and the round's result soon after it.
        Assert.True(screened > fallen / 2, $"A screen stood over the racer in only {screened} of {fallen} frames.");
        Assert.True(covered.Count == 0, string.Join("\n", covered.Take(12)));
    }

    /// <summary>
    /// Where what shows of the racer's body is drawn on the screen, as a box of its size from its feet, or from the water
    /// it wades in, to its head. Through the view as it is drawn, which a pose given to the camera in a physics step, as
    /// in the step the racer comes down in, leaves apart from the camera's own pose until the next.
    /// </summary>
    private static Rect DrawnBody(CameraView view)
    {
        var feet = Autopilot.Racer.CharVisualContainer.DrawPosition;
        var surface = Scenes
            .FindAll<FallenSpot>()
            .Select(spot => spot.Node.Position)
            .Where(spot => float.Hypot(spot.X - feet.X, spot.Z - feet.Z) < Body.X)
            .Select(spot => spot.Y)
            .DefaultIfEmpty(feet.Y)
            .Max();
        var side = view.Right * Body.X / 2;
        var (low, high) = (
            Drawn(feet with { Y = MathF.Max(feet.Y, surface) } - side),
            Drawn(feet + Vector3.Up * Body.Y + side)
        );
        return Rect.FromCorners(Vector2.Min(low, high), Vector2.Max(low, high));

        Vector2 Drawn(Vector3 point)
        {
            var clip = Vector4.Transform(point - view.Position, view.OffsetToClip);
            return (new Vector2(clip.X, clip.Y) / clip.W / 2 + new Vector2(0.5f)) * Screen.Size;
        }
    }

    private static Playtest RaceTo(Fall fall)
    {
        if (fall is Fall.InTheEndlessRun)
        {
            var endless = Launch.Booted(NoRivals);
            endless.WaitForScreen<MainMenuScreen>();
            EndlessModeManager.Instance.StartEndlessRace();
            endless.WaitForRaceStart();
            return endless;
        }
        var game = Playtest.Launch(
            new PlaytestSetup
            {
                Config = fall is Fall.OutOfTheRound ? OnePlace : null,
                Save = () => RaceSaves.Hold(CurrencyType.Gems, 1000),
            }.AtCup(2)
        );
        game.StartRace();
        return game;
    }

    private static void FallIn(Playtest game, Fall fall)
    {
        if (fall is Fall.OutOfTheRound)
            game.FallOutOfTheRound(falls: 3);
        else
            game.Fall();
    }
}
