namespace DariVor.Tests;

public sealed class CoinSettlementTests : IDisposable
{
    private readonly Playtest game = Launch.Booted();
    private readonly List<string> payments = [];

    public CoinSettlementTests() =>
        CurrencyManager.Instance.CurrencyBalanceChanged += (currency, amount, _) =>
        {
            if (currency == CurrencyType.Coins)
                payments.Add($"{amount}");
        };

    private static CoinSettlement Settlement => CoinSettlement.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("collect", "collect", "40")]
    [InlineData("double", "double", "80")]
    [InlineData("double", "collect", "80")]
    [InlineData("collect", "double", "40")]
    public void A_result_is_paid_once_whichever_way_it_is_taken_first(string first, string second, string paid)
    {
        Settlement.Owe(40, CoinPlacements.Race);
        Assert.False(Settlement.IsSettled);
        var coins = PlaceCoins.Saved;

        Take(first);
        Take(second);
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
        Settlement.Owe(40, isRun ? CoinPlacements.Run : CoinPlacements.Race);
        game.Frames();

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

    [Fact]
    public void A_result_that_earned_nothing_still_lets_the_player_on_only_once()
    {
        Settlement.Owe(0, CoinPlacements.Race);

        Assert.Equal((0, (int?)null), (Settlement.Collect(), Settlement.Collect()));
        Assert.Null(Settlement.Double());
    }

    private static void Take(string way)
    {
        if (way == "double")
            Settlement.Double();
        else
            Settlement.Collect();
    }
}
