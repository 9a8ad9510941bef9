/*
 * Checks the event's standings: who holds which place, how damaged saved values are read, and how
 * rivals gain wins while the player is away. There are five participants, with the player at index
 * 0 and rivals at 1 to 4. No race is ridden; the tests add progress directly, write to the Store,
 * or move the clock on and open the event's screen.
 */
using static DariVor.Tests.DinosaurRace;

namespace DariVor.Tests;

public sealed class DinosaurStandingTests
{
    [Fact]
    public void The_player_takes_the_next_free_place_and_later_finishers_take_none()
    {
        using var game = OnSaturday();
        // 99 is more than a participant can hold and is cut to 30. The player finishes after
        // rivals 3 and 1 and before rival 2.
        foreach (var id in new[] { 3, 1, 0, 2 })
            Event.AddProgressByPlayerIndex(id, 99);
        Event.UpdatePlayersPositions();

        Assert.Equal([30, 30, 30, 30, 0], Wins);
        Assert.Equal([1, 3, 0, 2, 4], Event.GetPlayersOrderList());
        Assert.Equal(EventStates.Complete_Win, Event.Data.GetState());
        // Places count from zero, so key 2 is the third place, and its saved winner is the player,
        // index 0.
        Assert.Equal(0, Store.GetInt("JurassicRace_2_WinnerPlayer", -1));

        // The third place is worth 750 coins.
        var expected = CurrencyManager.Instance.GetBalance(CurrencyType.Coins) + 750;
        game.Tap(Event.ButtonView);
        game.WaitForScreen<JurassicRaceRewardScreen>();
        game.Tap("EVENT_CLAIM");
        game.WaitForScreen<MainMenuScreen>();
        Assert.Equal(expected, CurrencyManager.Instance.GetBalance(CurrencyType.Coins));
        Assert.DoesNotContain(Store.Keys, key => key.StartsWith("JurassicRace_") && !key.EndsWith("Date"));
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(int.MinValue, 1)]
    [InlineData(7, 3)]
    public void A_damaged_count_of_finishers_reads_as_a_place_on_the_podium(int stored, int counted)
    {
        using var game = OnSaturday();
        Store.Set($"{Event.KeyPrefix}_RewardWinners", stored);
        Event.AddProgressByPlayerIndex(1, 99);

        // A negative count is taken as none, so the one finish above makes it 1, while 7 is held
        // to the three places there are.
        Assert.Equal(counted, Event.RewardManager.GetWinnersCount());
    }

    [Theory]
    [InlineData(99)]
    [InlineData(int.MinValue)]
    public void A_place_whose_saved_winner_is_no_participant_stays_open(int stored)
    {
        using var game = OnSaturday();
        Store.Set($"{Event.KeyPrefix}_0_WinnerPlayer", stored);
        game.Tap(Event.ButtonView);
        game.WaitForScreen<JurassicRaceScreen>();
        game.Seconds(2);

        // The reward's amount is still on show, so the first place has not been given to a winner
        // who matches nobody.
        Assert.True(Event.RewardManager.GetRewardViewById(0).View.RewardAmountText.Node.ActiveSelf);
    }

    [Fact]
    public void A_rival_whose_saved_id_is_damaged_still_finishes_in_its_own_row()
    {
        using var game = OnSaturday();
        Store.Set($"{Event.KeyPrefix}_2_ProfileID", 99);
        Event.AddProgressByPlayerIndex(2, 99);
        Event.UpdatePlayersPositions();

        Assert.Equal(2, Event.GetPlayersOrderList()[0]);
        Assert.Equal(0, Event.GetPlayerByID(2).winPosition.Value);
    }

    [Fact]
    public void Every_opening_credits_three_rivals_for_the_time_since_the_last_race()
    {
        using var game = OnSaturday();
        game.Clock.Advance(TimeSpan.FromHours(3));
        game.Seconds(2);
        // No race has been played yet, so there is no date to count the three hours from and
        // nobody is credited.
        Event.ShowScreen(0);
        Assert.Equal(0, Wins.Sum());

        Event.Data.SetLastPlayedDate();
        game.Clock.Advance(TimeSpan.FromHours(3));
        game.Seconds(2);
        for (var opening = 0; opening < 6; opening++)
        {
            var before = Wins;
            Event.ShowScreen(0);
            var gains = Wins.Zip(before, (now, then) => now - then).ToList();
            Assert.InRange(gains.Count(gain => gain > 0), 0, 3);
            Assert.InRange(gains.Max(), 0, 5);
            Assert.Equal(0, gains[0]);
        }
        // One opening gives at most three rivals five wins each, 15 in all, so a higher sum takes
        // at least two openings.
        Assert.True(Wins.Sum() > 15, "More than one opening has counted.");
    }

    [Fact]
    public void Rivals_are_credited_for_time_away_only_until_the_event_ends()
    {
        using var game = OnSaturday();
        Event.AddProgressByPlayerIndex(0, 10);
        // Brings the clock to three hours before the event's end. Of the 14 hours that follow, 11
        // fall after it and must not count.
        game.Clock.Advance(Event.Settings.GetEventActiveEndDate() - RealDateTime.LocalNow - TimeSpan.FromHours(3));
        game.Seconds(1);
        Event.Data.SetLastPlayedDate();
        game.Clock.Advance(TimeSpan.FromHours(14));

        game.WaitForScreen<JurassicRaceScreen>();
        Assert.Equal(EventStates.Complete_TimeUp, Event.Data.GetState());
        // The same limit of five as for three hours away. The player is left out, having been
        // given 10 above.
        Assert.InRange(Wins[1..].Max(), 0, 5);
        game.WaitForScreen<JurassicRaceRewardScreen>();
    }
}
