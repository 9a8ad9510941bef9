using DariVor.Content.Kit;
using DariVor.Content.Worlds;
using DariVor.Features.CupRoulette;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Playtesting;

/// <summary>A race through every world, from its menu to its pool, past scenery that is never in the way.</summary>
public sealed partial class WorldsScenario : Scenario
{
    private const float MidRace = 560;

    /// <summary>Longer than a landing's notice stays up.</summary>
    private const float NoticeSeconds = 2;

    // What software drawing has left, on average, after the racers and the slide.
    private const int TriangleBudget = 18_000;

    public override string Name => "worlds";

    private static bool IsNeutral => CupRouletteManager.UseNeutralMainMenu;

    public override void Play(Playtest game)
    {
        foreach (var (i, world) in WorldList.Themes.Index())
        {
            // No cup is held in the jungle: only the dinosaur race is ridden there, and from a neutral menu only a cup
            // leads to a world.
            if (world.Id == WorldIds.Jungle)
            {
                if (!IsNeutral)
                    RideTheDinosaurRace(game);
                continue;
            }
            Enter(game, world.Id, cupIndex: i);
            if (!IsNeutral)
            {
                Assert.Equal(world.Sky, RenderSettings.Atmosphere);
                game.Shot($"{world.Id}-1-menu");
            }
            game.PressPlay();
            Ride(game, world.Id);
        }
        ShowPictures(game);
    }

    private static void Enter(Playtest game, string worldId, int cupIndex)
    {
        game.Relaunch(save: () => ReachCup(cupIndex));
        game.WaitForScreen<MainMenuScreen>();
        game.Seconds(1.5f);
        // The neutral menu stands on a beach of its own, and the world comes with the race.
        Assert.Equal(IsNeutral ? null : worldId, WorldManager.Instance.Environment?.WorldId);
    }

    private static void ReachCup(int cupIndex)
    {
        Store.DeleteAll();
        RaceSaves.ReachCup(cupIndex + 1);
        Store.Set(CupRouletteManager.LAST_ROULETTE_CUP_DISCOVERED_INDEX_KEY, cupIndex);
    }

    /// <summary>From the line-up that PLAY has opened to the pool.</summary>
    private static void Ride(Playtest game, string world)
    {
        var pilot = new Autopilot(game);
        game.ShotOfCount("1", $"{world}-2-line-up");
        game.WaitForRaceStart();
        Assert.Equal(world, WorldManager.Instance.Environment?.WorldId);
        game.Shot($"{world}-2-start");
        SceneryCheck.AssertClearOfTheTrack(game.Find<Surroundings>().Node);
        List<int> triangles = [];
        List<string> crowded = [];
        var lastInTheAir = 0f;
        var notices = InGameNotificationManager.Instance.NotificationView;
        pilot.Watch = () =>
        {
            if (!Autopilot.Racer.IsOnTube)
                lastInTheAir = Time.Now;
            if (Time.Frame % 60 == 0)
                triangles.Add(SceneryCheck.TrianglesInView());
            // Kills, landings and pick-ups come in bursts in a pack: each stays a shape of its own.
            crowded.AddRange(NoticeCapsules.TooClose(notices).Select(pair => $"At {Time.Now:0.00} s, {pair}."));
        };
        // The jump's picture shows the notices of that jump only, not those of a landing just before it.
        pilot.RideUntil(() => Autopilot.Distance > MidRace && Time.Now - lastInTheAir > NoticeSeconds);
        game.Shot($"{world}-3-race");
        pilot.JumpTheRim();
        pilot.RideFor(0.8f);
        game.Shot($"{world}-4-jump");
        pilot.RideToTheFinish();
        game.Seconds(0.3f);
        game.Shot($"{world}-5-finish");
        pilot.RideToThePool();
        // The frame in which the racer goes in, before the water closes over it.
        game.Shot($"{world}-6-dive");
        game.Seconds(1);
        game.Shot($"{world}-6-pool");
        Console.WriteLine(
            $"{world}: {triangles.Average():0} scenery triangles in view on average, {triangles.Max()} at most."
        );
        Assert.InRange(triangles.Average(), 1, TriangleBudget);
        Assert.True(
            crowded.Count == 0,
            $"{world}: notices run into each other.\n{string.Join('\n', crowded.Take(10))}"
        );
    }

    private static void ShowPictures(Playtest game)
    {
        // On a sheet of its own: the last race's screen is not to show between the pictures.
        var page = Layer("Pictures", Backdrop(Tone.Blue)).With(new Canvas { SortOrder = short.MaxValue });
        foreach (var (i, world) in WorldManager.Instance.Configuration.WorldSettings.Index())
        {
            var place = new Vector2(i % 2 * 540 - 270, 720 - i / 2 * 480);
            page.With(
                Picture(world.Image, place + new Vector2(0, 90), new(450, 300)),
                Picture(world.RouletteImage, place - new Vector2(0, 150), new(180))
            );
        }
        page.Spawn();
        game.Shot("pictures");

        static RectNode Picture(Sprite sprite, Vector2 place, Vector2 size) =>
            new RectNode("Picture") { AnchoredPosition = place, Size = size }.With(new Image { Sprite = sprite });
    }
}
