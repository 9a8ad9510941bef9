/*
 * Checks that a finished dinosaur event pays the player's place once and makes way for a fresh
 * event a week later. Participant 0 is the player and 30 is the finish, so the order in which
 * participants are given 30 decides the places. Claims are then made on the reward screen, and the
 * results are read from the balances, the save or the event's state, in some tests after a
 * relaunch seven days on.
 */
using static DariVor.Tests.DinosaurRace;

namespace DariVor.Tests;

public sealed class DinosaurEventRewardTests
{
    [Fact]
    public void An_event_left_unclosed_shows_its_result_next_week_and_makes_way_for_a_fresh_one()
    {
        using var game = OnSaturday();
        // Three rivals take all the prize places, so the event is over for the player, and its
        // result is still unseen when the game is relaunched.
        for (var id = 1; id <= 3; id++)
            Event.AddProgressByPlayerIndex(id, 30);
        game.Relaunch(TimeSpan.FromDays(7));
        game.WaitForScreen<JurassicRaceScreen>();
        game.Tap(Event.Screen.View.BackButton);
        game.WaitForScreen<MainMenuScreen>();
        game.Seconds(5);
        game.DismissInterruptions();

        game.Tap(Event.ButtonView);
        var screen = game.WaitForScreen<JurassicRaceScreen>();
        Assert.Equal((EventStates.Activated, 0), (Event.Data.GetState(), Wins.Sum()));
        Assert.All(Event.EventPlayersData, participant => Assert.True(participant.HasIdentity));
        Assert.True(game.CanTap(screen.PlayButton));
        game.WaitForText("47h 59m");
        game.Tap(screen.View.BackButton);
        // Leaving the old result made way for a new event, but leaving the new event's screen must
        // not end it.
        Assert.Equal(EventStates.Activated, Event.Data.GetState());
    }

    /// <summary>
    /// Places count from 0. For place 2 the loop finishes participants 2, 1 and then 0, so the
    /// player comes third and is owed 750 coins; for place 0 the player finishes alone and gets a
    /// pack.
    /// </summary>
    [Theory]
    [InlineData(0, "EVENT_OPEN_PACK", 0)]
    [InlineData(2, "EVENT_CLAIM", 750)]
    public void Quitting_right_after_the_claim_pays_once_and_next_week_begins_afresh(int place, string claim, int coins)
    {
        using var game = OnSaturday();
        for (var id = place; id >= 0; id--)
            Event.AddProgressByPlayerIndex(id, 30);
        var (expected, cards) = (Coins + coins, Cards);
        game.Tap(Event.ButtonView);
        game.WaitForScreen<JurassicRaceRewardScreen>();
        game.Tap(claim);
        // Quits straight after the tap, so the reward has to be in the save without waiting for
        // anything shown afterwards.
        game.Relaunch(TimeSpan.FromDays(7));
        game.WaitForScreen<MainMenuScreen>();

        Assert.Equal((EventStates.Activated, 0), (Event.Data.GetState(), Wins.Sum()));
        // Rows with no coins are the pack's, so the number of cards must grow there and only
        // there.
        Assert.Equal((expected, coins == 0), (Coins, Cards > cards));
    }

    // The rows of the event's rewards: the second place's gems and the third place's coins, and what a video adds.
    [Theory]
    [InlineData(1, "EVENT_CLAIM", 0, 30)]
    [InlineData(1, "DoubleGems", 0, 30 + 6)]
    [InlineData(2, "EVENT_CLAIM", 750, 0)]
    [InlineData(2, "DoubleCoins", 2 * 750, 0)]
    public void The_event_pays_the_reward_row_of_the_player_s_place_once_or_doubled(
        int place,
        string claim,
        int coins,
        int gems
    )
    {
        using var game = OnSaturday();
        for (var id = place; id >= 0; id--)
            Event.AddProgressByPlayerIndex(id, 30);
        // Read from the save rather than from the screen, so the check below covers what would
        // survive a restart.
        var (savedCoins, savedGems) = (PlaceCoins.Saved, Store.GetInt("Currency_Balance_Gems"));
        game.Tap(Event.ButtonView);
        game.WaitForScreen<JurassicRaceRewardScreen>();

        // The doubled rows take the offer in place of the plain claim, so their totals already
        // include the base reward: 30 + 6 gems, or 1500 coins.
        if (claim == "EVENT_CLAIM")
            game.Tap(claim);
        else
            game.PayForOffer(claim);
        game.WaitForScreen<MainMenuScreen>();

        Assert.Equal((savedCoins + coins, savedGems + gems), (PlaceCoins.Saved, Store.GetInt("Currency_Balance_Gems")));
    }
}
