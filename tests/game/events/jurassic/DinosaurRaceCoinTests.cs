/*
 * Checks that a dinosaur race's coins reach the balance once, whichever way the player leaves: by
 * the button, through the doubling offer, by quitting or by being killed. The tests ride with the
 * helpers of DinosaurRace, read the balance before the step that pays, and compare it afterwards
 * with a sum from PlaceCoins. A balance read on the result screen does not hold the race's coins
 * yet, so the order of reading and tapping matters. Places count from zero, as the number of bots
 * that finished ahead.
 */
using DariVor.Features.LevelEnd;
using static DariVor.Tests.DinosaurRace;

namespace DariVor.Tests;

public sealed class DinosaurRaceCoinTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_race_pays_its_finishing_place_from_the_table_once_or_doubled(int place, bool doubled)
    {
        using var game = OnSaturday();
        var result = Finish(game, isEventRun: true, ahead: place);
        var coins = PlaceCoins.Saved;

        // The doubled payment stands in place of the single one: twice the table's sum in all, not
        // the sum and then two more.
        if (doubled)
            game.PayForOffer(result.doubleRewardButton);
        else
            game.Tap(result.continueButton);
        game.WaitForScreen<JurassicRaceScreen>();

        Assert.Equal(coins + PlaceCoins.IntoThePool(place) * (doubled ? 2 : 1), PlaceCoins.Saved);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_the_way_out_still_pays_the_race_once()
    {
        using var game = OnSaturday();
        var result = RideAloneOutsideTheEvent(game);
        var coins = Coins;

        game.Tap(result.doubleRewardButton);
        game.CloseAdvert();
        // Time for a late payment to show, had closing the advert set one going.
        game.Seconds(1);
        Assert.Equal(coins, Coins);
        Assert.True(game.CanTap(result.doubleRewardButton));

        game.Tap(result.continueButton);
        game.Seconds(2);
        Assert.Equal(coins + PlaceCoins.IntoThePool(0), Coins);
    }

    [Fact]
    public void Quitting_on_the_result_keeps_the_race_s_coins()
    {
        using var game = OnSaturday();
        RideAloneOutsideTheEvent(game);
        var expected = Coins + PlaceCoins.IntoThePool(0);

        game.Relaunch();
        game.WaitUntilBooted();
        Assert.Equal(expected, Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Being_killed_after_the_race_leaves_its_coins_to_the_next_launch_once(bool isContinued)
    {
        using var game = OnSaturday();
        var coins = Coins;
        // The balance was read before the ride, so the sum earned has to include the 7 coins
        // picked up as well as the place and the dive.
        RideAloneToThePool(game, pickedUp: 7);
        // In the frame that the dive into the pool ends the race, and pays for the dive on top of the place.
        var earned = 7 + PlaceCoins.IntoThePool(0);
        // Without this step the kill comes before the result screen is reached, so the coins must
        // have been put on record by the end of the race itself.
        if (isContinued)
        {
            var result = game.Reach<LevelEndScreen>();
            game.WaitUntil(() => result.continueButton.Node.ActiveSelf);
            Assert.Equal($"{earned}", result.Tally.totalRewardAmount.Text);
            game.Tap(result.continueButton);
        }

        HoldsAcrossKills(game, coins + earned);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_between_the_finish_and_the_pool_keeps_what_the_race_earned_once(bool byTheBackButton)
    {
        using var game = OnSaturday();
        var coins = Coins;
        RideAlone(game, pickedUp: 7).RideToTheFinish();
        game.Frames();
        // The pool is not reached, so the place is counted without the dive: Of(0), where the
        // rides to the pool use IntoThePool(0).
        var earned = 7 + PlaceCoins.Of(0);
        if (byTheBackButton)
        {
            game.Tap(game.Find<InGameScreen>().backButton);
            game.WaitAtMenu();
            Assert.Equal(coins + earned, Coins);
        }

        HoldsAcrossKills(game, coins + earned);
    }

    [Fact]
    public void The_coins_picked_up_on_the_way_are_shown_and_paid_with_the_rest()
    {
        using var game = OnSaturday();
        var result = RideAloneOutsideTheEvent(game, pickedUp: 7);
        // The 7 coins are still outside the balance here, though the race is over; they are paid
        // with the rest at the tap.
        var (before, earned) = (Coins, 7 + PlaceCoins.IntoThePool(0));
        Assert.Equal($"{earned}", result.Tally.totalRewardAmount.Text);
        game.Tap(result.continueButton);
        Assert.Equal(before + earned, Coins);
    }

    [Fact]
    public void Doubling_while_the_lines_still_count_sinks_the_line_on_show_behind_the_total()
    {
        using var game = OnSaturday();
        // Returns without waiting for the continue button, which would come too late to catch the
        // tally still counting.
        var result = RideAloneOutsideTheEvent(game, toTheWayOut: false);
        VictoryScreenReworkManager.Instance.AddKillGold(20);
        VictoryScreenReworkManager.Instance.AddLandingGold(20);
        game.WaitUntil(() => result.doubleRewardButton.Node.ActiveSelf);
        game.Seconds(0.5f);
        var (line, label) = (result.Tally.scoreInfoRectTransform, result.Tally.scoreInfoLabelText);
        var (y, shown) = (line.AnchoredPosition.Y, label.Text);
        Assert.True(line.ActiveSelf, "A line is on show.");

        CurrencyManager.Instance.AddBalance(CurrencyType.SkipIts, 1, TransactionPlacement.cheat);
        game.PayForOffer("DoubleReward");
        game.Seconds(0.25f);
        // A quarter of a second in, the line is on its way down with its old text, so no later
        // line has taken its place.
        Assert.True(line.ActiveSelf && line.AnchoredPosition.Y < y, "The line sinks.");
        Assert.Equal(shown, label.Text);
        game.Seconds(0.5f);
        // Once hidden, the line is back at the height it started from, not left where it sank to.
        Assert.Equal((false, y), (line.ActiveSelf, line.AnchoredPosition.Y));
    }
}
