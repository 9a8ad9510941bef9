using DariVor.Content.Worlds;
using DariVor.Features.CupRoulette;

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

    /// <summary>The cup's panel pops as a won round's coins come, and stays inside the screen all the while.</summary>
    private static void SeeTheCupPop(Playtest game)
    {
        var result = game.Find<EliminationRaceScreen>();
        var panel = result.cupHUD.RectNode;
        game.WaitUntil(() => result.scoreGroup.ActiveInHierarchy);
        var (frame, resting, widest) = (result.RectNode.ScreenRect, panel.ScreenRect.Width, 0f);
        for (var tick = 0; tick < Maths.RoundToInt(0.5f / game.FrameTime); tick++, game.Frames())
        {
            var drawn = panel.ScreenRect;
            widest = MathF.Max(widest, drawn.Width);
            Assert.True(
                drawn.X >= frame.X - 0.5f
                    && drawn.XMax <= frame.XMax + 0.5f
                    && drawn.Y >= frame.Y - 0.5f
                    && drawn.YMax <= frame.YMax + 0.5f,
                $"The cup's panel is drawn at {drawn}, cut by the edge of the screen at {frame}."
            );
        }
        Assert.True(
            widest > resting * 1.05f,
            $"The cup's panel did not pop: {widest} wide at most, {resting} at rest."
        );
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
        game.StartRace();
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
