/*
 * Plays one save from three unfinished missions to reopened slots, and each step leans on what the
 * one before left behind. Races run until the three slots are complete, the hard row is claimed
 * alone so that its rewards can be measured, and the other two rows then carry the progress over
 * into a pack. Only after that are the slots reopened, one by a tap and the others by the clock.
 * With missions turned off, the scenario checks just that their tab cannot be tapped.
 */
using Zuntra.Meta;

namespace DariVor.Playtesting;

/// <summary>Missions are finished in real races, claimed up to the track's pack, and their slots reopened.</summary>
public sealed class MissionsScenario : Scenario
{
    /// <summary>
    /// These index both ActiveMissions and the screen's rows, so the two must keep the same order.
    /// </summary>
    private const int Easy = 0,
        Medium = 1,
        Hard = 2;

    public override string Name => "missions";

    // Its races bring the board, and the tokens' introduction.
    public override IReadOnlyList<Type> Expects => [typeof(WorldwideLeaderboardScreen), typeof(SkipItsIntroPopup)];
    public override IReadOnlyList<string> RunsIn => ["default", "skins"];

    /// <summary>Earn coins, qualify without a jump, win a cup.</summary>
    public override PlaytestSetup Prepare(PlaytestSetup setup) =>
        setup with
        {
            Save = () =>
            {
                RaceSaves.ReachCup(2);
                MissionSaves.Hold(4, 20, 25);
                Store.Set("MissionsData_mission_4_RepetitionIndex", 2);
            },
        };

    /// <summary>
    /// An empty slot is null and would throw at the caller, so ask only for slots that hold a
    /// mission.
    /// </summary>
    private static MissionsData Slot(int slot) => MissionsManager.Instance.ActiveMissions[slot]!;

    public override void Play(Playtest game)
    {
        game.WaitForClearMenu();
        if (!MissionsManager.IsEnabled)
        {
            Assert.False(game.CanTap(MenuSteps.TabOf(typeof(MissionsScreen))));
            return;
        }
        game.OpenTab<MissionsScreen>();
        game.Shot("fresh");
        game.OpenTab<MainMenuScreen>();

        RaceUntilAllAreDone(game);
        // The rows are fetched once and handed on; after the relaunch in Reopen only Slot is read,
        // which asks the manager afresh.
        var rows = game.OpenTab<MissionsScreen>()._missionsViews;
        game.Shot("complete");
        ClaimCoinsAndGems(game, rows[Hard]);
        ClaimThePack(game, rows);
        Reopen(game, rows);
    }

    private static void RaceUntilAllAreDone(Playtest game)
    {
        var toast = game.Find<MissionsToastView>();
        var sawToast = false;
        // An empty slot gives a null state, which is not Complete, so it keeps the loop going.
        for (
            var round = 0;
            !MissionsManager.Instance.ActiveMissions.TrueForAll(mission =>
                mission?.GetState() == MissionsState.Complete
            );
            round++
        )
        {
            // Rounds count from 0, so twelve are ridden, 0 to 11, and the check fails before a
            // thirteenth.
            Assert.True(round < 12, "Twelve rounds did not finish the three missions.");
            if (!GameManager.GameStarted)
                game.StartRace();
            game.RideRound();
            // The assignment inside the condition latches the first sighting, so the shot is taken
            // once. The toast must be looked for before the result is taken.
            if (!sawToast && (sawToast = toast.Node.ActiveSelf))
                game.Shot("toast");
            game.TakeResult();
        }
        Assert.True(sawToast);
        Assert.Equal(3, game.AnalyticsEvents("Mission_complete").Count);
        if (GameManager.GameStarted)
            game.Tap("Back");
        game.WaitForClearMenu();
        Assert.True(
            NavigationBar
                .Instance.navigationSets.Single(set => set.screen is MissionsScreen)
                .tab.notification.ActiveSelf
        );
    }

    private static void ClaimCoinsAndGems(Playtest game, MissionsView row)
    {
        // Read before the first tap, so that the sums below cover what both taps bring.
        var (coins, gems) = Balances();
        game.Tap(row.ClaimButton);
        game.Tap(row.ClaimButton);
        game.Seconds(0.8f);
        game.Shot("medals");
        game.Seconds(3);
        game.Shot("rewards");
        // Read once, 3.8 seconds after the second tap, with no further waiting.
        Assert.Equal((3, (coins + 250, gems + 15)), (MissionsRewardManager.Instance.Progress, Balances()));
    }

    private static void ClaimThePack(Playtest game, IReadOnlyList<MissionsView> rows)
    {
        game.Tap(rows[Easy].ClaimButton);
        game.Tap(rows[Medium].ClaimButton);
        Assert.False(NavigationBar.Instance.Node.ActiveSelf);
        game.ClickThroughPack();
        game.WaitForScreen<MissionsScreen>();
        game.Seconds(1);
        game.Shot("second-track");
        // Progress stood at 3 before these two claims and must now read 1 of 10, so it has rolled
        // over rather than gone on rising.
        Assert.Equal(
            (1, 10),
            (MissionsRewardManager.Instance.Progress, MissionsRewardManager.Instance.GetTotalAmount())
        );
    }

    private static void Reopen(Playtest game, IReadOnlyList<MissionsView> rows)
    {
        // A cohort may take gems for it, from a player who has them.
        var gems = CurrencyManager.Instance.GetBalance(CurrencyType.Gems);
        if (MissionsManager.Config.GemsUnlock && rows[Easy].GemsUnlockButton.Node.ActiveSelf)
            game.Tap(rows[Easy].GemsUnlockButton);
        else
        {
            // Emptied first, so that the tap leads to the advert watched next.
            CurrencyManager.Instance.RemoveBalance(CurrencyType.SkipIts, int.MaxValue, TransactionPlacement.cheat);
            game.Tap(rows[Easy].RVUnlockButton);
            game.WatchAdvert();
        }
        game.WaitUntil(() => Slot(Easy).GetState() == MissionsState.Active);
        // Compares two truths: with GemsUnlock on the gems must have fallen, and with it off they
        // must not have.
        Assert.Equal(MissionsManager.Config.GemsUnlock, CurrencyManager.Instance.GetBalance(CurrencyType.Gems) < gems);
        Assert.NotEqual("mission_4", Slot(Easy).Settings.MissionId);

        // Eleven hours leave the hard slot closed, and the one added below makes twelve, when both
        // claimed slots must open by themselves.
        game.Relaunch(away: TimeSpan.FromHours(11));
        game.WaitForClearMenu();
        game.OpenTab<MissionsScreen>();
        game.Shot("waiting");
        Assert.Equal(MissionsState.Closed, Slot(Hard).GetState());
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.WaitUntil(
            () => Slot(Hard).GetState() == MissionsState.Active && Slot(Medium).GetState() == MissionsState.Active,
            seconds: 2
        );
    }

    private static (int Coins, int Gems) Balances() =>
        (
            CurrencyManager.Instance.GetBalance(CurrencyType.Coins),
            CurrencyManager.Instance.GetBalance(CurrencyType.Gems)
        );
}
