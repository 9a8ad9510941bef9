/*
 * Drives a whole booted game to check the missions a player holds in three slots, from counting
 * and closing to reopening and replacement, and the medal track that pays rewards. Boot writes the
 * save during the launch, waits for the home screen and hands over the game, which the test's
 * using declaration ends. The tests act through static managers, taps, clock jumps and relaunches,
 * then read the outcome from those managers or the screen. Rows and screens belong to one run, so
 * they are found again after a relaunch.
 */
using DariVor.Content.Kit;
using DariVor.Content.Progression;
using DariVor.Playtesting;
using static DariVor.Features.Missions.MissionsReportController;
using static DariVor.Features.Missions.MissionsReportParamType;

namespace DariVor.Tests.Progression;

public sealed class MissionTests
{
    /// <summary>
    /// Read afresh at each use, so it follows a relaunch or a new draw. A slot that got no mission
    /// holds null.
    /// </summary>
    private static List<MissionsData?> Slots => MissionsManager.Instance.ActiveMissions;

    [Fact]
    public void Reports_count_by_amount_rank_and_target_and_one_race_missions_start_over()
    {
        using var game = Boot(
            "skins",
            () =>
            {
                MissionSaves.Hold(4, 19, 27);
                Store.Set("MissionsData_mission_19_GenericParam", "Duck");
                Store.Set("MissionsData_mission_4_RepetitionIndex", 99);
            }
        );
        Slots[0]!.ResetProgress(updateView: false);
        CurrencyManager.Instance.AddBalance(CurrencyType.Coins, 120, TransactionPlacement.cheat);
        CurrencyManager.Instance.AddBalance(CurrencyType.SkipIts, 5, TransactionPlacement.cheat);
        // Mission 19 is held to the saved target Duck, so just one of these two power-ups counts.
        // Of the two kills below, likewise, one counts, and they differ only in the rank reported.
        ReportMission(MissionsType.Use_Powerup, (PowerUp_Name, "Freeze"));
        ReportMission(MissionsType.Use_Powerup, (PowerUp_Name, "RubberDuck"));
        ReportMission(MissionsType.Kill);
        ReportMission(MissionsType.Kill, (Rank, "3"));
        Assert.Equal([120, 1, 1], Slots.Select(mission => mission!.GetProgress()));
        // The saved repetition index of 99 must still give a goal, here 400.
        Assert.Equal(400, Slots[0]!.GetGoal());

        // The next race clears slot 2, from 1 to 0, while slot 1 keeps its count. The 1000 coins
        // take slot 0 from 120 to its goal of 400, not to 1120, and the coin after that adds
        // nothing.
        EventBus.OnNextLevel?.Invoke();
        ReportMission(MissionsType.Coins, 1000);
        ReportMission(MissionsType.Coins, 1);
        Assert.Equal([400, 1, 0], Slots.Select(mission => mission!.GetProgress()));
        Assert.Equal(MissionsState.Complete, Slots[0]!.GetState());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Time_fallen_off_the_track_is_no_floating_in_the_next_race_or_after_a_revive(bool revives)
    {
        using var game = Boot("default", () => MissionSaves.Hold(17));
        var floating = Assert.Single(Slots, mission => mission!.Settings.MissionsType == MissionsType.Floating)!;
        game.StartRace();
        game.Fall();
        if (revives)
        {
            game.WaitForScreen<ReviveScreen>();
            game.Seconds(3);
        }
        else
        {
            game.WaitForScreen<MainMenuScreen>();
        }
        // Read after the fall, so what was counted until now is left out. One jump over the rim
        // may add 1 at most; a larger gain means the time spent fallen was carried along.
        var before = floating.GetProgress();

        if (revives)
            game.Revive();
        else
            game.StartRace();
        new Autopilot(game).JumpTheRim();
        Assert.InRange(floating.GetProgress() - before, 0, 1);
    }

    [Fact]
    public void A_new_player_gets_the_first_time_missions_and_no_progress_before_they_unlock()
    {
        using var game = Playtest.Launch();
        game.WaitUntilBooted();
        ReportMission(MissionsType.Jump);
        Assert.All(Slots, mission => Assert.Equal((true, 0), (mission!.Settings.IsFTUE, mission.GetProgress())));
    }

    [Fact]
    public void Claimed_missions_move_on_as_their_repetition_says()
    {
        using var game = Boot("default", () => MissionSaves.Hold(10));
        // Built straight from its settings, outside the slots, so only Close moves it. The goal
        // reads 5 after the first close, 8 after the second and 8 again after the third, as it
        // stays on its last step.
        var rising = new MissionsData(MissionCatalogues.Classic().MissionsSettings[0]);
        Assert.Equal(
            [5, 8, 8],
            Enumerable
                .Range(0, 3)
                .Select(_ =>
                {
                    rising.Close();
                    return rising.GetGoal();
                })
        );

        Slots[0]!.Close();
        game.Relaunch();
        game.WaitUntilBooted();
        // Draws are random, so forty are tried. Each must differ from the mission it replaces, and
        // none may bring back mission 10, whose closing has to outlast the relaunch.
        for (var draw = 0; draw < 40; draw++)
        {
            var previous = Slots[0]!.Settings.MissionId;
            MissionsManager.Instance.ChangeMission(0);
            Assert.DoesNotContain(Slots[0]!.Settings.MissionId, new[] { "mission_10", previous });
        }
    }

    [Fact]
    public void A_claimed_one_off_mission_keeps_its_slot_closed_over_a_relaunch_and_then_never_returns()
    {
        using var game = BootWithTheOneOffToClaim();
        var row = game.OpenTab<MissionsScreen>()._missionsViews[0];
        game.Tap(row.ClaimButton);
        game.WaitUntil(() => row.EmptyGroup.ActiveSelf);

        // One hour on, the slot still holds the claimed mission and shows as empty. The next
        // relaunch adds eleven hours, which makes twelve, and a new mission is drawn.
        game.Relaunch(TimeSpan.FromHours(1));
        game.WaitForScreen<MainMenuScreen>();
        Assert.Equal("mission_10", Slots[0]!.Settings.MissionId);
        Assert.True(game.OpenTab<MissionsScreen>()._missionsViews[0].EmptyGroup.ActiveSelf);

        game.Relaunch(TimeSpan.FromHours(11));
        game.WaitForScreen<MainMenuScreen>();
        game.WaitUntil(() => Slots[0]!.GetState() == MissionsState.Active);
        Assert.NotEqual("mission_10", Slots[0]!.Settings.MissionId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_put_back_a_day_keeps_a_slot_closed_for_no_more_than_its_twelve_hours(bool relaunches)
    {
        using var game = BootWithTheOneOffToClaim();
        var row = game.OpenTab<MissionsScreen>()._missionsViews[0];
        game.Tap(row.ClaimButton);
        game.WaitUntil(() => row.EmptyGroup.ActiveSelf);
        if (relaunches)
        {
            game.Relaunch(TimeSpan.FromDays(-1));
            game.WaitForScreen<MainMenuScreen>();
            row = game.OpenTab<MissionsScreen>()._missionsViews[0];
        }
        else
            game.Clock.Advance(TimeSpan.FromDays(-1));
        // Counted to the old closing time, the wait would now read about 36 hours. It must be cut
        // to twelve, less the few seconds gone, hence 11h 59m.
        game.Seconds(2.5f);
        Assert.StartsWith("11h 59m", row.CountDownTimerText.Text);

        // Twelve hours on from a day back is still half a day before the claim, so the slot can
        // open only if the shortened wait was kept.
        game.Relaunch(TimeSpan.FromHours(12));
        game.WaitForScreen<MainMenuScreen>();
        game.WaitUntil(() => Slots[0]!.GetState() == MissionsState.Active);
    }

    [Fact]
    public void The_medal_flight_of_a_claim_leaves_the_draws_of_the_game_as_they_were()
    {
        // Two launches that differ only in the tap must give the same next number, so the claim
        // may take none from the game's generator.
        Assert.Equal(NextDraw(claims: false), NextDraw(claims: true));

        static float NextDraw(bool claims)
        {
            using var game = BootWithTheOneOffToClaim();
            var row = game.OpenTab<MissionsScreen>()._missionsViews[0];
            if (claims)
                game.Tap(row.ClaimButton);
            game.Seconds(3);
            // Makes sure the two runs really differ, with the slot emptied by the claim and not
            // without it; otherwise equal draws would prove nothing.
            Assert.Equal(claims, row.EmptyGroup.ActiveSelf);
            return Rng.Game.Value;
        }
    }

    [Fact]
    public void A_slot_with_nothing_solvable_stays_empty()
    {
        using var game = Boot("default", () => { });
        // A copy of a real mission, with a goal of 9999, becomes the whole catalogue, so the draw
        // has nothing else to fall back on.
        var impossible = Slots[0]!.Settings with
        {
            MissionId = "mission_99",
            MissionsType = MissionsType.Upgrade_Powerup,
            Goals = [9999],
            Icon = Icons.Star,
        };
        MissionsManager.Instance.missionsConfiguration = new([impossible]);
        game.ExpectError("Cannot get random mission");
        MissionsManager.Instance.ChangeMission(0);
        // With null in slot 0, a report and a change of race must pass over it without throwing.
        ReportMission(MissionsType.Upgrade_Powerup);
        EventBus.OnNextLevel?.Invoke();
        Assert.Null(Slots[0]);
        Assert.False(game.Find<MissionsScreen>()._missionsViews[0].Node.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Gems_reopen_a_slot_once_and_only_when_there_are_enough(bool quitAtOnce)
    {
        using var game = Boot(
            "gems",
            () =>
            {
                MissionSaves.Hold(25);
                Store.Set("MissionsData_mission_25_State", (int)MissionsState.Closed);
                Store.Set("Currency_Balance_Gems", 44);
            }
        );
        var row = game.OpenTab<MissionsScreen>()._missionsViews[2];
        // With 44 gems the button is hidden, and 56 more make 100. Two taps leave 55, so 45 was
        // paid once; a second charge would have left 10.
        Assert.False(row.GemsUnlockButton.Node.ActiveSelf);
        CurrencyManager.Instance.AddBalance(CurrencyType.Gems, 56, TransactionPlacement.cheat);
        game.Tap(row.GemsUnlockButton);
        game.Tap(row.GemsUnlockButton);
        if (quitAtOnce)
        {
            game.Relaunch();
            game.WaitForScreen<MainMenuScreen>();
        }
        game.WaitUntil(() => Slots[2]!.GetState() == MissionsState.Active);
        Assert.Equal(55, CurrencyManager.Instance.GetBalance(CurrencyType.Gems));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_missions_tab_is_locked_while_missions_are_off(bool isOn)
    {
        using var game = Playtest.Launch(
            new PlaytestSetup
            {
                Config = $$"""{ "MissionsRemoteConfiguration": { "IsEnabled": {{Json.Write(isOn)}} } }""",
            }.AtCup(3)
        );
        game.WaitForClearMenu();
        Assert.Equal(isOn, game.CanTap(MenuSteps.TabOf(typeof(MissionsScreen))));
    }

    [Fact]
    public void The_cups_screen_has_a_way_back_once_missions_have_come_on()
    {
        using var game = Playtest.Launch(
            new PlaytestSetup
            {
                Cohort = "gems",
                Config = """{ "MissionsRemoteConfiguration": { "FirstTimeAppearance": 5 } }""",
            }.AtCup(2)
        );
        game.WaitForClearMenu();
        // Missions start switched off, and the cup screen is a tab with the currency bar in view.
        // After RaceNum is set to 4, the screen is reached through the home screen's cup counter
        // and needs its own way back.
        Assert.False(MissionsManager.IsEnabled);
        game.OpenTab<CupScreen>();
        Assert.True(CurrencyHUD.Instance.canvas.Enabled);
        game.OpenTab<MainMenuScreen>();
        DataManager.SetRaceSettings(new() { RaceNum = 4 });

        game.Tap(game.Find<MainMenuScreen>().CupHUD);
        var cups = game.WaitForScreen<CupScreen>();
        // The back button stands in the currency bar's place.
        Assert.False(NavigationBar.Instance.Node.ActiveSelf);
        Assert.False(CurrencyHUD.Instance.canvas.Enabled);
        game.Tap(cups.BackButton);
        game.WaitForScreen<MainMenuScreen>();
        Assert.True(CurrencyHUD.Instance.canvas.Enabled);
    }

    [Fact]
    public void A_track_left_full_starts_again_without_a_second_pack()
    {
        using var game = Boot("default", () => Store.Set("MissionsReward_Progress", 6));
        game.OpenTab<MissionsScreen>();
        game.Seconds(3);
        // The stored 6 comes back as 1 at multiplier 2, so the track has wrapped round and kept
        // what was left over. Still being on the missions screen shows that no pack opened.
        Assert.Equal((1, 2), (MissionsRewardManager.Instance.Progress, MissionsRewardManager.Instance.Multiplier));
        Assert.IsType<MissionsScreen>(UIManager.Instance.CurrentScreen);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.7f, false)]
    [InlineData(1.2f, false)]
    [InlineData(3f, false)]
    [InlineData(0f, true)]
    [InlineData(0.7f, true)]
    [InlineData(1.2f, true)]
    [InlineData(3f, true)]
    public void Quitting_or_being_killed_while_the_track_pays_loses_nothing_and_repeats_nothing(
        float after,
        bool isKilled
    )
    {
        using var game = Boot("default", () => { });
        game.OpenTab<MissionsScreen>();
        var (coins, gems) = Balances();
        // Three medals earn the first two rewards, 250 coins and 15 gems, but not the card pack.
        // The delay that follows picks the moment of the payout at which the game ends.
        MissionsManager.Instance.GiveMedalsReward(3);
        game.Seconds(after);
        if (isKilled)
            game.RelaunchAfterKill();
        else
            game.Relaunch();
        game.WaitUntilBooted();
        game.Seconds(3);
        Assert.Equal((coins + 250, gems + 15), Balances());
        // Another kill, with nothing new earned, must find the rewards saved and not pay them
        // again. The analytics, too, may list each reward only once over all the runs.
        game.RelaunchAfterKill();
        game.WaitUntilBooted();
        Assert.Equal((coins + 250, gems + 15), Balances());
        Assert.Equal(["Coins 250", "Gems 15"], RewardsClaimed(game));

        static (int, int) Balances() =>
            (
                CurrencyManager.Instance.GetBalance(CurrencyType.Coins),
                CurrencyManager.Instance.GetBalance(CurrencyType.Gems)
            );
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(1.2f, true)]
    [InlineData(3f, false)]
    public void Quitting_as_the_track_fills_opens_its_pack_once(float after, bool isOpenedOnReturn)
    {
        using var game = Boot("default", () => { });
        game.OpenTab<MissionsScreen>();
        var cards = Copies();
        // Fills the track up to the pack in one go. After 0 or 1.2 seconds the pack is left for
        // the next visit to the missions tab; after 3 it has already been opened, so returning
        // shows none.
        MissionsManager.Instance.GiveMedalsReward(MissionsManager.Config.ThirdRewardTarget);
        game.Seconds(after);
        game.Relaunch();
        game.WaitForClearMenu();

        game.Tap(NavigationBar.Instance.navigationSets.First(set => set.screen is MissionsScreen).tab.Node);
        game.Seconds(1);
        Assert.Equal(isOpenedOnReturn, UIManager.Instance.CurrentScreen is CardPackOpeningScreen);
        if (isOpenedOnReturn)
            game.ClickThroughPack();
        game.WaitForScreen<MissionsScreen>();
        Assert.Equal(cards + MissionsManager.Config.CardpackRewardAmount, Copies());
        Assert.Equal((0, 2), (MissionsRewardManager.Instance.Progress, MissionsRewardManager.Instance.Multiplier));
        Assert.Equal(["Coins 250", "Gems 15", "CardPack 0"], RewardsClaimed(game));

        // Adds up the copies of all cards, so it does not matter which ones the pack held.
        static int Copies() => CardManager.Instance.ItemCards.Sum(card => card.CardCount.Value);
    }

    /// <summary>The rewards of the medal track claimed, as their kinds and amounts.</summary>
    private static List<string> RewardsClaimed(Playtest game) =>
        [
            .. game.AnalyticsEvents("Mission_reward")
                .Select(claim => claim.GetProperty("context"))
                .Select(claim =>
                    $"{claim.GetProperty("mission_reward_type")} {claim.GetProperty("mission_reward_amount")}"
                ),
        ];

    /// <summary>The one-off mission 10 in the first slot, done and waiting to be claimed.</summary>
    private static Playtest BootWithTheOneOffToClaim() =>
        Boot(
            "default",
            () =>
            {
                MissionSaves.Hold(10);
                Store.Set("MissionsData_mission_10_State", (int)MissionsState.Complete);
            }
        );

    /// <summary>
    /// Returns once the home screen is up. The caller owns the game and has to dispose it.
    /// </summary>
    private static Playtest Boot(string cohort, Action save)
    {
        var game = Playtest.Launch(
            new PlaytestSetup
            {
                Cohort = cohort,
                Save = () =>
                {
                    // The common progress goes in first, so a test's own values win where both
                    // write the same key.
                    RaceSaves.ReachCup(2);
                    save();
                },
            }
        );
        game.WaitForScreen<MainMenuScreen>();
        return game;
    }
}
