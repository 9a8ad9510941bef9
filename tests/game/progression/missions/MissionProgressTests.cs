/*
 * Checks which reports move a mission's progress, when that progress starts over, and what an
 * empty slot does. Missions are put into the save before launch, then driven by direct reports,
 * currency changes, the next-level event or a real race. Slots is read afresh from the running
 * manager, so its order has to match the expected lists.
 */
using DariVor.Content.Kit;
using static DariVor.Features.Missions.MissionsReportController;
using static DariVor.Features.Missions.MissionsReportParamType;
using static DariVor.Tests.Progression.MissionPlay;

namespace DariVor.Tests.Progression;

public sealed class MissionProgressTests
{
    [Fact]
    public void Reports_count_by_amount_rank_and_target_and_one_race_missions_start_over()
    {
        using var game = Boot(
            "skins",
            () =>
            {
                // The three held missions fill the slots in the order the assertions read them:
                // coins, power-up use, kills.
                MissionSaves.Hold(4, 19, 27);
                Store.Set("MissionsData_mission_19_GenericParam", "Duck");
                // An index of 99 must still yield a goal, which is asserted below as 400.
                Store.Set("MissionsData_mission_4_RepetitionIndex", 99);
            }
        );
        Slots[0]!.ResetProgress(updateView: false);
        CurrencyManager.Instance.AddBalance(CurrencyType.Coins, 120, TransactionPlacement.cheat);
        CurrencyManager.Instance.AddBalance(CurrencyType.SkipIts, 5, TransactionPlacement.cheat);
        ReportMission(MissionsType.Use_Powerup, (PowerUp_Name, "Freeze"));
        ReportMission(MissionsType.Use_Powerup, (PowerUp_Name, "RubberDuck"));
        ReportMission(MissionsType.Kill);
        ReportMission(MissionsType.Kill, (Rank, "3"));
        // The 120 coins count without a report from the test, and the 5 SkipIts add nothing. Of
        // the two power-ups only one counts, and so does only one of the two kills.
        Assert.Equal([120, 1, 1], Slots.Select(mission => mission!.GetProgress()));
        Assert.Equal(400, Slots[0]!.GetGoal());

        // The next level clears the kill count from 1 to 0 but leaves the power-up count at 1. The
        // coin mission then takes 1001 more and stops at its goal of 400.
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
        // Read only once the fall is over, so the difference below holds just what the next
        // stretch adds; fallen time carried into it would push it past 1.
        var before = floating.GetProgress();

        if (revives)
            game.Revive();
        else
            game.StartRace();
        new Autopilot(game).JumpTheRim();
        Assert.InRange(floating.GetProgress() - before, 0, 1);
    }

    [Fact]
    public void A_slot_with_nothing_solvable_stays_empty()
    {
        using var game = Boot("default", () => { });
        // Copies a live mission's settings, so only the type and a goal of 9999 make it
        // unsolvable.
        var impossible = Slots[0]!.Settings with
        {
            MissionId = "mission_99",
            MissionsType = MissionsType.Upgrade_Powerup,
            Goals = [9999],
            Icon = Icons.Star,
        };
        MissionsManager.Instance.missionsConfiguration = new([impossible]);
        // The error has to be announced before ChangeMission causes it.
        game.ExpectError("Cannot get random mission");
        MissionsManager.Instance.ChangeMission(0);
        // Both calls reach the missions while slot 0 is null, and must leave it so without
        // throwing.
        ReportMission(MissionsType.Upgrade_Powerup);
        EventBus.OnNextLevel?.Invoke();
        Assert.Null(Slots[0]);
        Assert.False(game.Find<MissionsScreen>()._missionsViews[0].Node.ActiveSelf);
    }
}
