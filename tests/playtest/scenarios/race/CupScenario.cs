using DariVor.Content.Worlds;
using DariVor.Features.CupRoulette;
using RoundResultPage = DariVor.Content.Race.RoundResultPage;

namespace DariVor.Playtesting;

/// <summary>A new player wins the first cup, round by round, and meets the second.</summary>
public sealed class CupScenario : Scenario
{
    /// <summary>Lays tracks on which the pilot qualifies in every round of the first cup, in every cohort.</summary>
    private const int WinningSeed = 1;

    public override string Name => "cup";
    public override IReadOnlyList<string> RunsIn => [.. Cohorts.Known];

    private static int Racers => RaceManager.Instance.RacingCharacters.Count;

    private static int Coins => CurrencyManager.Instance.GetBalance(CurrencyType.Coins);

    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup with { Seed = WinningSeed };

    public override void Play(Playtest game)
    {
        game.WaitForScreen<MainMenuScreen>();
        game.Shot("menu");
        var spins = 0;
        UIManager.Instance.OnScreenOpened += screen => spins += screen is CupRouletteScreen ? 1 : 0;

        WinCup(game);

        game.WaitForScreen<MainMenuScreen>();
        game.Shot("won");
        Assert.Equal((2, 3), (CupManager.Instance.CurrentCupNumber, DataManager.GetRaceSettings().RaceNum));
        Assert.Equal(CupRouletteManager.IsEnabled ? 1 : 0, spins);

        game.StartRace();
        game.Seconds(1);
        game.Shot("second-cup");
        Assert.Equal(WorldIds.Canyon, WorldManager.Instance.Environment?.WorldId);
        Assert.Equal(FeatureManager.Configuration.EliminationRace.Config.PlayerStartAmount, Racers);
    }

    /// <summary>
    /// The cup's panel pops as a won round's coins come, and stays inside the screen all the while. Before it pops, its
    /// foot keeps above the counters' foot, under which the racers on the water are framed.
    /// </summary>
    private static void SeeTheCupPop(Playtest game)
    {
        var result = game.Find<EliminationRaceScreen>();
        var panel = result.cupHUD.RectNode;
        game.WaitUntil(() => result.scoreGroup.ActiveInHierarchy);
        var frame = result.RectNode.ScreenRect;
        var (foot, counters) = (
            panel.ScreenRect.Y,
            frame.YMax - RoundResultPage.CountersBottom * frame.Width / Screen.Width
        );
        Assert.True(
            foot >= counters - 0.5f,
            $"The cup's panel reaches down to {foot}, below the foot of the counters at {counters}."
        );
        SeeItPopInside(game, frame, () => panel.ScreenRect, 0.5f, "cup's panel on the result");
    }

    /// <summary>Once the strip has landed, the cup's card pops in over it, and stays inside the screen all the while.</summary>
    private static void SeeTheRouletteCupPop(Playtest game)
    {
        var roulette = game.WaitForScreen<CupRouletteScreen>();
        var card = roulette.cupHUD.RectNode;
        // Its title goes as the strip lands, and the card comes half a second later.
        game.WaitUntil(() => !roulette.choosingCupTextObject.ActiveSelf && card.ActiveInHierarchy);
        SeeItPopInside(
            game,
            roulette.RectNode.ScreenRect,
            () => card.ScreenRect,
            CupRouletteManager.WIDGET_SCALE_UP_AND_DOWN_DURATION,
            "cup's card on the roulette"
        );
    }

    /// <summary>
    /// Follows a panel frame by frame for so many seconds from before its pop: it stays inside the screen all the while,
    /// and at its widest it has swelled by more than a twentieth, as a pop that a player sees.
    /// </summary>
    private static void SeeItPopInside(Playtest game, Rect frame, Func<Rect> panel, float seconds, string what)
    {
        var (resting, widest) = (panel().Width, 0f);
        for (var tick = 0; tick < Maths.RoundToInt(seconds / game.FrameTime); tick++, game.Frames())
        {
            var drawn = panel();
            widest = MathF.Max(widest, drawn.Width);
            Assert.True(
                drawn.X >= frame.X - 0.5f
                    && drawn.XMax <= frame.XMax + 0.5f
                    && drawn.Y >= frame.Y - 0.5f
                    && drawn.YMax <= frame.YMax + 0.5f,
                $"The {what} is drawn at {drawn}, cut by the edge of the screen at {frame}."
            );
        }
        Assert.True(widest > resting * 1.05f, $"The {what} did not pop: {widest} wide at most, {resting} at rest.");
    }

    /// <summary>Goes on to the next round, with a picture of each number of its countdown.</summary>
    private static void TakeResultShowingTheCountdown(Playtest game, int round)
    {
        game.Tap(game.WaitForResult());
        var shown = "";
        for (var frames = 0; !GameManager.GameStarted && frames < 3000; frames++)
        {
            game.DismissInterruptions();
            var number = UIManager.Instance.CurrentScreen is PreRunScreen screen ? screen.countDownText.Text : "";
            if (number != shown && number != "")
                game.Shot($"countdown-{round}-{number.TrimEnd('!')}");
            else
                game.Frames();
            shown = number;
        }
    }

    private static void WinCup(Playtest game)
    {
        game.PressPlay();
        if (CupRouletteManager.IsEnabled)
            SeeTheRouletteCupPop(game);
        game.WaitForRaceStart();
        // The first cup may be a smaller one for beginners.
        var rounds = EliminationRaceManager.Instance;
        int[] fields = [rounds.PlayerStartAmount, .. rounds.QualifyingSpots[..^1]];
        for (var round = 1; round <= fields.Length; round++)
        {
            Assert.Equal(fields[round - 1], Racers);
            game.Shot($"start-{round}");
            var qualified = game.RideRound();
            game.WaitForTheScene();
            game.Shot($"scene-{round}");
            SeeTheCupPop(game);
            game.WaitForResult();
            game.Seconds(2);
            game.Shot($"result-{round}");
            var coins = Coins;
            if (round < fields.Length)
                TakeResultShowingTheCountdown(game, round + 1);
            else
                game.TakeResult();
            Assert.True(Coins > coins, "The round paid nothing.");
            Assert.True(qualified, $"With seed {game.Seed} the pilot no longer qualifies in round {round}.");
        }
    }
}
