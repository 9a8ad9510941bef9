/*
 * Rides real rounds to the pool and checks that the coins for the finishing place are paid once,
 * plain or doubled. RideToTheResult puts a chosen number of bots ahead and returns the exit
 * button, and Take leaves by it or by the video. Balances are read between the two, so only the
 * payment itself can change them.
 */
using DariVor.Playtesting;

namespace DariVor.Tests;

public sealed class RoundCoinsTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void A_round_pays_its_finishing_place_from_the_table_once_or_doubled(int place, bool doubled)
    {
        using var game = Launch.Booted();
        var exit = RideToTheResult(game, place);
        var coins = PlaceCoins.Saved;

        Take(game, exit, doubled);
        game.Frames();

        Assert.Equal(coins + PlaceCoins.IntoThePool(place) * (doubled ? 2 : 1), PlaceCoins.Saved);
    }

    // A won cup pays its last round's coins, doubled in place of them or not, and then opens its pack.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_round_of_a_cup_pays_its_place_once_and_then_opens_the_cup_s_pack(bool doubled)
    {
        using var game = Launch.Booted();
        var cups = CupManager.Instance;
        // Moves the cup on without riding, until the next round is its last.
        while (!cups.CurrentCup.IsLastRace)
            cups.AddCurrentCupProgress();
        var exit = RideToTheResult(game, place: 0);
        Assert.Same(game.Find<EliminationRaceScreen>().ClaimCardPackButton, exit);
        // The snapshot precedes Take, so the coins and the pack's cards must be added to it by
        // hand.
        var expected = Holdings.Now();
        expected[$"{CurrencyType.Coins}"] += PlaceCoins.IntoThePool(0) * (doubled ? 2 : 1);

        Take(game, exit, doubled);
        // The cards are read while the pack is still there, before it is clicked through.
        expected.With(game.CardsInPack());
        game.ClickThroughPack();
        game.WaitAtMenu();

        Assert.Equal(expected, Holdings.Now());
    }

    /// <summary>Rides a round with <paramref name="place"/> bots finished before the player, and nobody else about.</summary>
    private static Button RideToTheResult(Playtest game, int place)
    {
        game.WithoutBoxes();
        game.StartRace();
        game.RideToThePoolBehind(place);
        return game.WaitForResult();
    }

    /// <summary>
    /// The doubled way never taps the exit, because the video pays in its place.
    /// </summary>
    private static void Take(Playtest game, Button exit, bool doubled)
    {
        if (doubled)
        {
            game.Tap(game.Find<EliminationRaceScreen>().DoubleRewardButton);
            game.WatchAdvert();
        }
        else
            game.Tap(exit);
    }
}
