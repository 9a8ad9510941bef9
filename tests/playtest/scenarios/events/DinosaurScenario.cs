/*
 * Drives one playtest through four runs of an event in which race wins count towards 30, and
 * checks places, payouts and the state each run closes in. The first run is really raced: the
 * player starts one win short, and a race left early, a fall and a lost race must all leave that
 * count alone before a podium finish completes it. The later runs are decided by the wins that
 * Begin hands out or by moving the clock on. Each part relies on the screen and the clock the one
 * before leaves behind.
 */
using DariVor.Features.LevelEnd;

namespace DariVor.Playtesting;

/// <summary>Four weekends of the dinosaur race: won, lost, and timed out with and without a reward.</summary>
public sealed class DinosaurScenario : Scenario
{
    private const string EventButton = "DinosaurRace";

    /// <summary>For the revives of the races it loses by falling again and again.</summary>
    private const int GemsForRevives = 1000;

    /// <summary>
    /// From Friday 13 March, the first Begin goes one day on to Saturday the 14th, and a week at a
    /// time then lands on the 21st and the 28th, Saturdays again.
    /// </summary>
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    public override string Name => "dinosaur";

    // The tokens are introduced at the menu of the later cup it starts at.
    public override IReadOnlyList<Type> Expects => [typeof(SkipItsIntroPopup)];
    public override IReadOnlyList<string> RunsIn => ["default", "skins"];

    private static JurassicRaceManager Event => JurassicRaceManager.Instance;
    private static int Coins => CurrencyManager.Instance.GetBalance(CurrencyType.Coins);
    private static int Gems => CurrencyManager.Instance.GetBalance(CurrencyType.Gems);

    // A Friday. The rivals gain nothing from the time away, so that only races decide.
    public override PlaytestSetup Prepare(PlaytestSetup setup) =>
        (setup with { Save = () => RaceSaves.Hold(CurrencyType.Gems, GemsForRevives) }).AtCup(3) with
        {
            Date = new(2026, 3, 13, 10, 0, 0),
            Config = """
                {
                  "JurassicRaceRemoteConfiguration": { "IsEnabled": true, "MinutesIntervalForProgress": 0 },
                  "EventsPageRemoteConfiguration": { "IsEnabled": false }
                }
                """,
        };

    public override void Play(Playtest game)
    {
        game.WaitAtMenu();
        Assert.False(Event.IsInitialized || game.CanTap(Event.ButtonView));

        // At 29 the player needs one more win. The rivals stand at 21 or below, far enough from 30
        // for the races up to the win to be ridden without the event being lost.
        Begin(game, TimeSpan.FromDays(1), 29, 12, 21, 5, 17);
        game.Shot("menu");
        OpenEvent(game, "standings");
        // This part and the next two share one event. The first two must end on the event's screen
        // with the player still at 29, as the next race is started from there.
        Abandon(game);
        FallThenMissThePodium(game);
        Win(game);

        Lose(game);
        TimeOutInSecondPlace(game);
        TimeOutWithoutAWin(game);
    }

    private static void Abandon(Playtest game)
    {
        game.Tap("PLAY", Event.Screen.Node);
        game.ShotOfCount("1", "line-up");
        game.WaitForRaceStart();
        Assert.Equal(LevelMode.Jurassic, LevelManager.Instance.Mode);
        game.Seconds(2);
        game.Shot("race");
        // Noted in order to show that an event race does not move the cup on: the number must be
        // the same back at the menu.
        var raceNumber = DataManager.GetRaceSettings().RaceNum;
        game.Tap("Back");
        game.WaitAtMenu();
        Assert.Equal((LevelMode.Normal, false), (LevelManager.Instance.Mode, Event.IsPlaying));
        Assert.Equal((raceNumber, 29), (DataManager.GetRaceSettings().RaceNum, Event.GetPlayerProgress(0)));
        // Leaving the race led to the menu, so the event's screen is opened again for the next
        // part, which begins by tapping PLAY on it.
        OpenEvent(game);
    }

    private static void FallThenMissThePodium(Playtest game)
    {
        StartRace(game);
        // Giving up after a fall leads back to the event's screen, and the race does not start
        // over.
        game.Tap(game.Fall().restartButton);
        game.Reach<JurassicRaceScreen>();

        StartRace(game);
        // Counted after the two unfinished races, so the difference below belongs to this race
        // alone. A sum of 55 here would have to be 57, 58 or 59 afterwards.
        var rivals = RivalsWins();
        // On this launch's seed, four rivals are over the line by the seventh fall in the default cohort and fourteen
        // in the skins one: three must be, for the race to be lost.
        game.FallBehind(falls: 7, finished: 3);
        var result = Finish(game, "ranking");
        Assert.Single(result.defeatPlayerRanksWidgets, row => row is { IsPlayer: true, Node.ActiveInHierarchy: true });
        Assert.Equal(29, Event.GetPlayerProgress(0));
        Assert.InRange(RivalsWins() - rivals, 2, 4);

        // The balance is read before the screen is left, since the coins must have arrived once
        // RETRY is through. The tally has to be a bare whole number, as int.Parse accepts no
        // thousands separators here.
        var expected = Coins + int.Parse(result.Tally.totalRewardAmount.Text);
        game.Tap("RETRY");
        game.Reach<JurassicRaceScreen>();
        Assert.Equal(expected, Coins);
    }

    private static void Win(Playtest game)
    {
        StartRace(game);
        var raceNumber = DataManager.GetRaceSettings().RaceNum;
        var result = Finish(game, "podium");
        // Places count from zero, so 0 to 2 are the three steps of the podium.
        Assert.InRange(LevelEndManager.Instance.PlayerEndPosition, 0, 2);
        Assert.Equal(3, game.Find<LevelEndPodiumWidget>()?.Node.GetAllInChildren<HumanoidController>().Count);

        // The shown total counts twice because the doubling offer is taken next. A tally of 40
        // must raise the balance by 80.
        var expected = Coins + 2 * int.Parse(result.Tally.totalRewardAmount.Text);
        game.PayForOffer("DoubleReward");
        game.Reach<JurassicRaceScreen>();
        Assert.Equal((expected, raceNumber), (Coins, DataManager.GetRaceSettings().RaceNum));
        game.Seconds(1);
        game.Shot("won");

        // The thirtieth win, with no rival there yet, earns first place, whose reward is a pack to
        // open and not coins or gems.
        ReachReward(game, "pack");
        game.Tap("EVENT_OPEN_PACK");
        game.ClickThroughPack();
        AssertClosed(game, EventStates.Complete_Win);
        Assert.Equal(LevelMode.Normal, LevelManager.Instance.Mode);

        // One hour later it is still the same weekend, so a button that could be tapped would mean
        // that the finished event had started again.
        game.Relaunch(TimeSpan.FromHours(1));
        game.WaitAtMenu();
        Assert.False(game.CanTap(Event.ButtonView), "A closed event stays closed for the rest of its weekend.");
    }

    private static void Lose(Playtest game)
    {
        // Three rivals have all 30 wins, so the places that earn a reward are gone and the
        // player's 8 no longer matter.
        Begin(game, Week, 8, 30, 30, 11, 30);
        var balances = (Coins, Gems);
        OpenEvent(game, "lost");
        game.WaitForText("Jurrasic Race ended. Better luck next time!");
        // A decided event must not let another race begin, even while its screen is still open.
        Assert.False(game.CanTap(((JurassicRaceScreen)Event.Screen).PlayButton));
        game.Tap(Event.Screen.View.BackButton);
        AssertClosed(game, EventStates.Complete_Loose);
        Assert.Equal(balances, (Coins, Gems));
    }

    private static void TimeOutInSecondPlace(Playtest game)
    {
        // Second behind the rival with 30, and level with another who also has 9: the tie must
        // still bring the player the gems.
        Begin(game, Week, 9, 30, 4, 9, 2);
        game.Clock.Advance(TimeSpan.FromHours(49));
        game.WaitForScreen<JurassicRaceScreen>();
        ReachReward(game, "gems");
        var expected = Gems + 36;
        game.PayForOffer("DoubleGems");
        AssertClosed(game, EventStates.Complete_TimeUp);
        Assert.Equal(expected, Gems);
    }

    private static void TimeOutWithoutAWin(Playtest game)
    {
        // The 49 hours of the last event and these five days make a week and an hour, so this is a
        // Saturday again. No wins are passed, so everyone stays at zero.
        Begin(game, TimeSpan.FromDays(5));
        var balances = (Coins, Gems);
        OpenEvent(game);
        game.Clock.Advance(TimeSpan.FromHours(49));
        game.WaitForText("Better luck next time!");
        game.Tap(Event.Screen.View.BackButton);
        // Running out of time without a win closes the event as lost, where a place with a reward
        // closes it as Complete_TimeUp.
        AssertClosed(game, EventStates.Complete_Loose);
        Assert.Equal(balances, (Coins, Gems));
    }

    /// <summary>Comes back to a fresh event, and hands out the wins of the races that are not played here.</summary>
    private static void Begin(Playtest game, TimeSpan away, params int[] wins)
    {
        game.Relaunch(away);
        game.WaitAtMenu();
        // Checks the zeros before any wins are added, so the counts below become the totals and
        // nothing is left from the event before.
        Assert.Equal((EventStates.Activated, 0, 0), (Event.Data.GetState(), Event.GetPlayerProgress(0), RivalsWins()));
        foreach (var (id, count) in wins.Index())
            Event.AddProgressByPlayerIndex(id, count);
        Event.ButtonView.UpdateView();
    }

    /// <summary>
    /// Skips the player at index 0. After the first Begin this gives 12 + 21 + 5 + 17 = 55.
    /// </summary>
    private static int RivalsWins() => Event.EventPlayersData.Skip(1).Sum(rival => rival.GetProgress());

    private static void OpenEvent(Playtest game, string? shot = null) =>
        game.OpenEvent<JurassicRaceScreen>(EventButton, settle: 2.5f, shot);

    /// <summary>
    /// Needs the event's screen to be open, since PLAY is looked for under its node.
    /// </summary>
    private static void StartRace(Playtest game)
    {
        game.Tap("PLAY", Event.Screen.Node);
        game.WaitForRaceStart();
    }

    private static LevelEndScreen Finish(Playtest game, string shot)
    {
        // Read before the ride, because the experience for the place is compared with it once the
        // result screen is done.
        var xp = CurrencyManager.Instance.GetBalance(CurrencyType.XP);
        new Autopilot(game).RideToThePool();
        var result = game.Reach<LevelEndScreen>();
        game.Seconds(0.7f);
        game.Shot($"{shot}-verdict");
        game.Seconds(3.3f);
        game.Shot($"{shot}-coins");
        // The continue button marks the end of the screen's sequence. Callers read the tally and
        // tap on after this, so returning earlier could catch the screen halfway.
        game.WaitUntil(() => result.continueButton.Node.ActiveSelf);
        game.Shot(shot);
        int[] xpByPlace = [200, 100, 50];
        // Place 0 earns 200, place 1 earns 100 and place 2 earns 50. From place 3 on,
        // ElementAtOrDefault gives 0, so a lost race must leave the experience as it was.
        Assert.Equal(
            xp + xpByPlace.ElementAtOrDefault(LevelEndManager.Instance.PlayerEndPosition),
            CurrencyManager.Instance.GetBalance(CurrencyType.XP)
        );
        return result;
    }

    private static void ReachReward(Playtest game, string shot) => game.ReachReward<JurassicRaceRewardScreen>(shot);

    private static void AssertClosed(Playtest game, EventStates cause) =>
        game.AssertEventClosed(Event, cause, "jurassic_event_end");
}
