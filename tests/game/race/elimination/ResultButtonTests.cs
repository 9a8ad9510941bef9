/*
 * Checks that a closed round pays its coins once, whichever buttons of the result screen are
 * tapped. The tests that pay finish a round through the base class, tap, wait for the way on, then
 * compare the recorded payments with 40, or 80 after a watched video. A qualifier moves on to
 * round 2, an eliminated player is back at round 1.
 */
using DariVor.Features.CupRoulette;

namespace DariVor.Tests;

public sealed class ResultButtonTests : ResultScreenTest
{
    [Theory]
    [InlineData(Qualifying, 2)]
    [InlineData(Eliminated, 1)]
    public void The_coins_are_paid_once_however_often_the_buttons_are_tapped(int place, int nextRound)
    {
        var exit = Finish(place);
        game.WaitUntil(() => Result.Tally.totalRewardAmount.Text == "40");
        var tokens = CurrencyManager.Instance.GetBalance(CurrencyType.SkipIts);

        // The first tap has to settle the payment: the second, and the one on the doubling button,
        // may add no entry and spend no SkipIts.
        game.Tap(exit);
        game.Tap(exit);
        game.Tap(Result.DoubleRewardButton);
        WaitForTheWayOn();

        Assert.Equal([40], payments);
        Assert.Equal(
            (nextRound, tokens),
            (Rounds.LevelRace, CurrencyManager.Instance.GetBalance(CurrencyType.SkipIts))
        );
    }

    [Theory]
    [InlineData(Qualifying, 2)]
    [InlineData(Eliminated, 1)]
    public void A_watched_video_pays_double_in_place_of_the_coins_and_leaves(int place, int nextRound)
    {
        var exit = Finish(place);
        Assert.Equal("80", Result.doubleRewardAmount.Text);

        game.Tap(Result.DoubleRewardButton);
        game.WatchAdvert();

        // With the exit closed after the video, the plain 40 cannot follow the 80.
        Assert.False(game.CanTap(exit));
        WaitForTheWayOn();
        Assert.Equal([80], payments);
        Assert.Equal(nextRound, Rounds.LevelRace);
        Assert.Equal(place == Eliminated, CupRouletteManager.Instance.WasCurrentCupFailedOrLeft);
    }

    [Fact]
    public void A_video_that_is_cut_short_pays_nothing_and_leaves_the_buttons_usable()
    {
        var exit = Finish(Qualifying);

        game.Tap(Result.DoubleRewardButton);
        game.CloseAdvert();
        // Leaves time for a late payment to show before the list is checked.
        game.Seconds(3);
        Assert.Empty(payments);
        Assert.True(game.CanTap(Result.DoubleRewardButton));

        game.Tap(exit);
        WaitForTheWayOn();
        Assert.Equal([40], payments);
    }

    [Fact]
    public void A_round_without_coins_offers_nothing_to_double()
    {
        game.StartRace();
        Rounds.ForceCompleteRace(Eliminated);

        Assert.Same(game.WaitForResult(), Result.RestartButton);
        Assert.False(Result.scoreGroup.ActiveSelf || Result.DoubleRewardButton.Node.ActiveSelf);
    }
}
