/*
 * Checks what happens to a mission slot after its mission is claimed: the next goal or mission,
 * the twelve-hour wait, and paying gems to skip it. Most tests start from a save with a chosen
 * mission in a known slot, then claim it or load it already closed. Time is moved by relaunching
 * with an offset or by advancing the game clock. A relaunch means rows must be fetched again from
 * the newly opened screen.
 */
using DariVor.Content.Progression;
using static DariVor.Tests.Progression.MissionPlay;

namespace DariVor.Tests.Progression;

public sealed class MissionSlotTests
{
    [Fact]
    public void Claimed_missions_move_on_as_their_repetition_says()
    {
        using var game = Boot("default", () => MissionSaves.Hold(10));
        var rising = new MissionsData(MissionCatalogues.Classic().MissionsSettings[0]);
        // Each Close moves to the next goal, and the last goal repeats: 5, then 8, then 8 again.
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
        // Draws are random, so one could miss a forbidden mission by luck; forty in a row make
        // that unlikely. Each must avoid both the finished one-off and the mission it replaces.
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

        // One hour in, the slot still holds mission 10 and shows as empty. The 11 hours of the
        // next relaunch complete the 12, and a different mission becomes active.
        game.Relaunch(TimeSpan.FromHours(1));
        game.WaitForScreen<MainMenuScreen>();
        Assert.Equal("mission_10", Slots[0]!.Settings.MissionId);
        Assert.True(game.OpenTab<MissionsScreen>()._missionsViews[0].EmptyGroup.ActiveSelf);

        game.Relaunch(TimeSpan.FromHours(11));
        game.WaitForScreen<MainMenuScreen>();
        game.WaitUntil(() => Slots[0]!.GetState() == MissionsState.Active);
        Assert.NotEqual("mission_10", Slots[0]!.Settings.MissionId);
    }

    /// <summary>
    /// With the clock a day back, a plain difference to the reopening time would read about 36
    /// hours. The wait must be cut to 12 instead, whether the game notices at launch or while
    /// running.
    /// </summary>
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
        // Lets the countdown tick below the full 12 hours, so that it reads 11h 59m.
        game.Seconds(2.5f);
        Assert.StartsWith("11h 59m", row.CountDownTimerText.Text);

        game.Relaunch(TimeSpan.FromHours(12));
        game.WaitForScreen<MainMenuScreen>();
        game.WaitUntil(() => Slots[0]!.GetState() == MissionsState.Active);
    }

    /// <summary>
    /// Plays the same game twice, with and without a claim, and compares the next value of the
    /// game's random generator. If the medal animation drew from that generator, the two values
    /// would differ.
    /// </summary>
    [Fact]
    public void The_medal_flight_of_a_claim_leaves_the_draws_of_the_game_as_they_were()
    {
        Assert.Equal(NextDraw(claims: false), NextDraw(claims: true));

        static float NextDraw(bool claims)
        {
            using var game = BootWithTheOneOffToClaim();
            var row = game.OpenTab<MissionsScreen>()._missionsViews[0];
            if (claims)
                game.Tap(row.ClaimButton);
            game.Seconds(3);
            // Proves that the claim took place in one run and not in the other; without that,
            // equal draws would show nothing.
            Assert.Equal(claims, row.EmptyGroup.ActiveSelf);
            return Rng.Game.Value;
        }
    }

    /// <summary>
    /// The price works out at 45 gems: 44 leave the button hidden, and 44 + 56 = 100 ends at 55.
    /// The second tap must not charge again, which would leave 10, and quitting straight after the
    /// taps must lose neither the payment nor the reopened slot.
    /// </summary>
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
}
