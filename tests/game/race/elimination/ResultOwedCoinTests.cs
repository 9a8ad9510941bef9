/*
 * Checks that a finished round's coins outlast a quit or a kill on its result and are paid a
 * single time. The tests end a round through the base class or write the RaceResult_CoinsOwed keys
 * themselves, and most then relaunch, wait for the boot and compare balances. Store carries the
 * owed amount and its placement from one launch to the next. An expected balance has to be read
 * before the step that can pay, or it would already contain the payment.
 */
namespace DariVor.Tests;

public sealed class ResultOwedCoinTests : ResultScreenTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_on_the_result_keeps_the_round_s_coins_and_pays_them_once(bool collectFirst)
    {
        var exit = Finish(Qualifying);
        // Read before the exit is tapped, so the 40 is still to come whether the tap or the next
        // launch pays it.
        var coins = CurrencyManager.Instance.GetBalance(CurrencyType.Coins) + 40;
        if (collectFirst)
            game.Tap(exit);

        game.Relaunch();
        game.WaitUntilBooted();
        Assert.Equal(coins, CurrencyManager.Instance.GetBalance(CurrencyType.Coins));
    }

    /// <summary>
    /// The round is worth 40 + 5 = 45 coins, and only the video watched to its end makes that 90.
    /// </summary>
    [Theory]
    [InlineData("before the total", 45)]
    [InlineData("on the total", 45)]
    [InlineData("in the video", 45)]
    [InlineData("after the way out", 45)]
    [InlineData("after the video", 90)]
    public void Being_killed_on_the_result_leaves_the_round_s_coins_to_the_next_launch_once(string moment, int paid)
    {
        var coins = Coins + paid;
        End(Qualifying);
        // The dive into the pool pays after the finish, in a frame of its own.
        VictoryScreenReworkManager.Instance.AddPositionGold(5);
        game.Frames();
        if (moment == "on the total")
            game.WaitUntil(() => Result.Tally.totalRewardAmount.Text == "45");
        else if (moment != "before the total")
        {
            var exit = game.WaitForResult();
            game.Tap(moment == "after the way out" ? exit : Result.DoubleRewardButton);
            if (moment == "in the video")
                game.WaitUntil(() => AdvertPlayer.Instance.IsPlaying);
            else if (moment == "after the video")
                game.WatchAdvert();
        }

        // The second launch shows that coins already paid are not paid again.
        for (var launch = 0; launch < 2; launch++)
        {
            game.RelaunchAfterKill();
            game.WaitUntilBooted();
            Assert.Equal(coins, Coins);
        }
    }

    [Fact]
    public void Following_what_a_finished_round_still_earns_allocates_nothing_in_a_frame()
    {
        End(Qualifying);
        // This call takes the one-off allocations of first use, so that the measured call shows
        // the cost of a repeat.
        VictoryScreenReworkManager.Instance.AddPositionGold(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        VictoryScreenReworkManager.Instance.AddPositionGold(5);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal((50, 0L), (Store.GetInt("RaceResult_CoinsOwed"), allocated));
    }

    /// <summary>
    /// A stored amount is capped at MostOwed, while a negative number or text that is no number
    /// pays 0.
    /// </summary>
    [Theory]
    [InlineData(120, 120)]
    [InlineData(int.MaxValue, CoinSettlement.MostOwed)]
    [InlineData(-5, 0)]
    [InlineData(int.MinValue, 0)]
    [InlineData("}{ 9", 0)]
    public void A_launch_pays_what_a_result_was_left_owing_once_and_never_more_than_a_race_earns(
        object stored,
        int paid
    )
    {
        var coins = Coins + paid;
        game.Relaunch(save: () =>
        {
            if (stored is int number)
                Store.Set("RaceResult_CoinsOwed", number);
            else
                Store.Set("RaceResult_CoinsOwed", $"{stored}");
        });
        game.WaitUntilBooted();
        Assert.Equal(coins, Coins);

        game.RelaunchAfterKill();
        game.WaitUntilBooted();
        Assert.Equal(coins, Coins);
    }

    /// <summary>
    /// Only an exact, case-sensitive placement name is honoured. A missing entry, digits as text, a
    /// stored int and an unknown name fall back to level_end.
    /// </summary>
    [Theory]
    [InlineData(null, TransactionPlacement.level_end)]
    [InlineData("endless_level_end", TransactionPlacement.endless_level_end)]
    [InlineData("level_end", TransactionPlacement.level_end)]
    [InlineData("ENDLESS_LEVEL_END", TransactionPlacement.level_end)]
    [InlineData("21", TransactionPlacement.level_end)]
    [InlineData("no_such_place", TransactionPlacement.level_end)]
    [InlineData(21, TransactionPlacement.level_end)]
    public void A_launch_pays_what_is_owed_under_the_placement_saved_with_it_or_else_a_race_s(
        object? stored,
        TransactionPlacement placement
    )
    {
        game.Relaunch(save: () =>
        {
            Store.Set("RaceResult_CoinsOwed", 30);
            if (stored is int number)
                Store.Set("RaceResult_CoinsOwedPlacement", number);
            else if (stored is string name)
                Store.Set("RaceResult_CoinsOwedPlacement", name);
        });
        game.WaitUntilBooted();

        var paid = game.AnalyticsEvents("item_transaction")
            .Last(change => change.GetProperty("item").ValueEquals("coins"));
        Assert.Equal($"30 {placement}", $"{paid.GetProperty("units")} {paid.GetProperty("placement")}");
        Assert.False(Store.Has("RaceResult_CoinsOwedPlacement"));
    }
}
