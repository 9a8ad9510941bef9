using DariVor.Features.MainMenu;
using Zuntra.Meta;

namespace DariVor.Playtesting;

/// <summary>Losing a round, leaving the next try, and coming back another day.</summary>
public sealed class EliminatedScenario : Scenario
{
    private const string NewName = "Splashy";
    private const float DryWall = 50;
    private const int Falls = 4;
    private const int GemsForRevives = 1000;

    public override string Name => "eliminated";
    public override IReadOnlyList<string> RunsIn => [.. Cohorts.Known];

    private static CupManager Cups => CupManager.Instance;

    public override PlaytestSetup Prepare(PlaytestSetup setup) =>
        (setup with { Save = () => RaceSaves.Hold(CurrencyType.Gems, GemsForRevives) }).AtCup(2) with
        {
            // With half the field going on, even the worst ride qualifies now and then.
            Config = """{ "EliminationRaceRemoteConfiguration": { "QualifyingSpots": [4, 2, 1] } }""",
        };

    public override void Play(Playtest game)
    {
        LoseARound(game);
        LeaveARace(game);
        ChangeSettings(game);
        var (coins, racesWon) = Standing();

        game.Relaunch(away: TimeSpan.FromHours(1));

        game.WaitForScreen<MainMenuScreen>();
        game.Shot("relaunched");
        Assert.Equal((coins, racesWon), Standing());
        Assert.Equal((1, 1), (Cups.CurrentCupIndex, Cups.CurrentCup.GetProgress()));
        Assert.Equal((NewName, false), (PlayerController.Instance.Profile?.Name, DataManager.IsSFXActive));
        game.StartRace();
    }

    private static (int Coins, int RacesWon) Standing() =>
        (CurrencyManager.Instance.GetBalance(CurrencyType.Coins), DataManager.GetRaceSettings().RaceNum);

    private static void LoseARound(Playtest game)
    {
        game.StartRace();
        var roundsWon = 0;
        for (; RideBadly(game) == GameEndReason.Finished; roundsWon++)
        {
            Assert.False(Cups.CurrentCup.IsLastRace, "Riding badly won the cup.");
            // A bad ride still qualifies now and then, and each round won is a race more: once the player has raced
            // enough, a round qualified from brings the worldwide board, the menu introduces skipping, and the way out
            // of a race may lead through an interstitial. None of them may come up before a round is won.
            if (roundsWon == 0)
                game.ExpectPopups(typeof(WorldwideLeaderboardScreen), typeof(SkipItsIntroPopup), typeof(AdvertCard));
            game.TakeResult();
        }

        Assert.Same(game.Find<EliminationRaceScreen>().RestartButton, game.WaitForResult());
        game.Seconds(2);
        game.Shot("result");
        game.TakeResult();
        game.WaitForScreen<MainMenuScreen>();
        game.Shot("menu");
        Assert.Equal((2, 1), (Cups.CurrentCupNumber, Cups.CurrentCup.GetProgress()));
        Assert.Equal(3 + roundsWon, Standing().RacesWon);
    }

    private static GameEndReason RideBadly(Playtest game)
    {
        var pilot = new Autopilot(game);
        var lastRevive = Autopilot.Racer.ReviveCount + Falls;
        game.RideToThePool(() => Blunder(game, pilot, mayFall: Autopilot.Racer.ReviveCount < lastRevive));
        pilot.LetGo();
        return GameManager.Instance.GameEndReason;
    }

    // The field waits for a slow player, so it takes falls to lose: the others ride on during each. A rival that falls
    // is brought back behind the player, which could hand a final of two to the worst ride: there the player falls
    // again whenever it leads a rival that is riding. One that waits to be brought back waits out the player's falls.
    private static void Blunder(Playtest game, Autopilot pilot, bool mayFall)
    {
        var progress = GameManager.Instance.GetPlayerProgressPercent(Autopilot.Racer);
        if (!Autopilot.Racer.IsOnTube)
            pilot.RideFor(game.FrameTime);
        else if (mayFall && progress is > 35 and < 60 || LeadsTheFinal())
            pilot.SteerOffTheTrack();
        else
            pilot.HoldRoll(DryWall, game.FrameTime);
    }

    private static bool LeadsTheFinal() =>
        Cups.CurrentCup.IsLastRace
        && BotManager.Instance.Bots.All(bot =>
            bot.characterController is { IsOnTube: true } rival
            && !bot.FinishedRace
            && rival.TrackDistance < Autopilot.Distance
        );

    private static void LeaveARace(Playtest game)
    {
        game.StartRace();
        game.Seconds(3);
        game.Tap(game.WaitForScreen<InGameScreen>().backButton);
        // The way out of a race that is given up can lead through an interstitial, as the advert pacing allows.
        game.WaitUntil(() => AdvertPlayer.Instance.IsPlaying || UIManager.Instance.CurrentScreen is MainMenuScreen);
        game.DismissInterruptions();
        game.WaitForScreen<MainMenuScreen>();
        Assert.Equal(
            ["Eliminated", "Aborted"],
            game.AnalyticsEvents("game_finished").Select(end => end.GetProperty("reason").GetString()).TakeLast(2)
        );
    }

    private static void ChangeSettings(Playtest game)
    {
        game.Tap("Settings");
        var settings = game.WaitFor<SettingsPopup>();
        game.Tap(settings.inputField);
        foreach (var _ in settings.inputField.Text)
            game.PressKey(Key.Backspace);
        game.Type(NewName);
        game.PressKey(Key.Enter);
        game.Tap(settings.soundToggle!.button);
        game.Shot("settings");
        game.Tap("Close", settings.Node);
    }
}
