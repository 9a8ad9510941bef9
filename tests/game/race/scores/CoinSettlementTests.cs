/*
 * Checks that the coins a race earns are paid into the balance once, whether the player collects
 * them, doubles them, or the game is killed first. Gold gathers what is earned, OweRace turns it
 * into a saved debt, and Collect, Double or the next launch pays that debt. The tests compare the
 * saved balance, the stored debt and the payments seen by a listener on the currency manager.
 */
namespace DariVor.Tests;

public sealed class CoinSettlementTests : IDisposable
{
    /// <summary>
    /// Booted in a field initialiser, which runs before the constructor's body, so the currency
    /// manager is there to subscribe to.
    /// </summary>
    private readonly Playtest game = Launch.Booted();
    private readonly List<string> payments = [];

    public CoinSettlementTests() =>
        CurrencyManager.Instance.CurrencyBalanceChanged += (currency, amount, _) =>
        {
            if (currency == CurrencyType.Coins)
                payments.Add($"{amount}");
        };

    private static CoinSettlement Settlement => CoinSettlement.Instance;
    private static VictoryScreenReworkManager Gold => VictoryScreenReworkManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("collect", "collect", "40")]
    [InlineData("double", "double", "80")]
    [InlineData("double", "collect", "80")]
    [InlineData("collect", "double", "40")]
    public void A_result_is_paid_once_whichever_way_it_is_taken_first(string first, string second, string paid)
    {
        Owe(40, CoinPlacements.Race);
        Assert.False(Settlement.IsSettled);
        var coins = PlaceCoins.Saved;

        Take(first);
        // The first way taken settles the amount: doubled first, 40 pays 80 and the later collect
        // adds nothing.
        Take(second);
        // A paid result owes nothing more of what the race still earns.
        Gold.AddKillGold(5);
        game.Frames();

        Assert.Equal([paid], payments);
        Assert.True(Settlement.IsSettled);
        Assert.Equal((coins + int.Parse(paid), 0), (PlaceCoins.Saved, Store.GetInt("RaceResult_CoinsOwed")));
    }

    [Theory]
    [InlineData(false, "level_end")]
    [InlineData(true, "endless_level_end")]
    public void A_game_killed_between_owing_and_collecting_pays_at_the_next_launch_once(bool isRun, string placement)
    {
        var coins = PlaceCoins.Saved + 40;
        Owe(40, isRun ? CoinPlacements.Run : CoinPlacements.Race);
        game.Frames();

        // The first launch pays the 40 owed; the second shows that the debt was cleared with it,
        // as the balance stays the same.
        for (var launch = 0; launch < 2; launch++)
        {
            game.RelaunchAfterKill();
            game.WaitUntilBooted();
            game.Frames();
            Assert.Equal(coins, PlaceCoins.Saved);
        }
        var paid = game.AnalyticsEvents("item_transaction")
            .Last(change => change.GetProperty("item").ValueEquals("coins"));
        Assert.Equal($"40 {placement}", $"{paid.GetProperty("units")} {paid.GetProperty("placement")}");
    }

    /// <summary>
    /// Of 20 for the place and 40 collected, a race owes 60 and a run 40.
    /// </summary>
    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 40)]
    public void A_race_owes_its_place_s_coins_and_a_run_only_the_rest(bool isRun, int owed)
    {
        Gold.AddPositionGold(20);
        Gold.AddCollectedGold(40);

        Settlement.OweRace(isRun ? CoinPlacements.Run : CoinPlacements.Race);

        Assert.Equal((owed, owed), (Settlement.Owed, Store.GetInt("RaceResult_CoinsOwed")));
    }

    [Fact]
    public void What_a_race_earns_after_its_end_is_saved_as_owed_in_that_frame_until_its_result_offers_it()
    {
        var coins = PlaceCoins.Saved + 45;
        Owe(40, CoinPlacements.Race);
        Gold.AddPositionGold(5);
        // Read before any frame is drawn: 40 + 5 must be stored at once, or a kill in that frame
        // would lose the 5.
        Assert.Equal(45, Store.GetInt("RaceResult_CoinsOwed"));

        Settlement.Offer();
        Gold.AddKillGold(15);
        game.Frames();

        // Once offered, the amount is fixed: the 15 earned afterwards leaves it at 45, or 90
        // doubled, and the relaunch pays 45.
        Assert.Equal((45, 90), (Settlement.Owed, Settlement.Doubled));
        game.RelaunchAfterKill();
        game.WaitUntilBooted();
        Assert.Equal(coins, PlaceCoins.Saved);
    }

    [Fact]
    public void A_result_that_earned_nothing_still_lets_the_player_on_only_once()
    {
        Owe(0, CoinPlacements.Race);

        // Zero means a result settled with nothing to pay, and null one already settled, so the
        // caller can tell the first press from a repeat.
        Assert.Equal((0, (int?)null), (Settlement.Collect(), Settlement.Collect()));
        Assert.Null(Settlement.Double());
    }

    /// <summary>Ends a race that has earned <paramref name="coins"/>, none of them for its place.</summary>
    private static void Owe(int coins, CoinPlacements paidAs)
    {
        // Added as collected gold, which both races and runs owe in full, so the amount holds for
        // either placement.
        Gold.AddCollectedGold(coins);
        Settlement.OweRace(paidAs);
    }

    private static void Take(string way)
    {
        if (way == "double")
            Settlement.Double();
        else
            Settlement.Collect();
    }
}
