/*
 * Drives the board that ends an endless run and checks that the run's coins reach the balance
 * once, whether the player leaves by a button, quits, is killed, watches the doubling video or is
 * revived. EndTheRun earns the coins, lets the player fall and turns the revive down, while Fall
 * stops at the revive offer for tests that act there. Expected balances are built from one read
 * beforehand and compared after leaving or relaunching. The rest covers the confetti's drawing
 * order, the score shown in several places and stored records that no score can beat.
 */
using Zuntra.Meta;

namespace DariVor.Tests;

public sealed class EndlessLeaderboardScreenTests : EndlessTest
{
    /// <summary>
    /// Added to a run before its fall, so a single payment raises the balance by 40 and a doubled
    /// one by 80.
    /// </summary>
    private const int Earned = 40;
    /// <summary>
    /// Added after a fall or a revive. As it differs from Earned, a total of 45 shows that both
    /// amounts were paid.
    /// </summary>
    private const int Late = 5;

    /// <summary>
    /// With a balance of 100 at the start, each exit must leave 140. Playing again also has to land
    /// in a new endless run, with the finished run paid and nothing more credited while the new one
    /// is ridden.
    /// </summary>
    [Theory]
    [InlineData("Back", 0.2f, LevelMode.Normal)]
    [InlineData("TapToContinue", 1.1f, LevelMode.Normal)]
    [InlineData("ENDLESS_LEAVE", 5.1f, LevelMode.Normal)]
    [InlineData("ENDLESS_PLAY_AGAIN", 5.1f, LevelMode.Endless)]
    public void EveryWayOutCreditsTheCoinsOnce(string button, float after, LevelMode nextMode)
    {
        var coins = EndlessSteps.Coins;
        var screen = EndTheRun();
        Game.Seconds(after);
        Game.Tap(button, screen.Node);
        // Keeps tapping the board while it closes, since a second press in that time could pay the
        // run again. The double must be out of reach from the first round, or it could still be
        // claimed on top of the coins already credited.
        for (var frame = 0; frame < 100; frame++)
        {
            Assert.False(Game.CanTap(screen.doubleRewardButton.Node));
            Game.TapAt(Reach.CentreOf(screen.endlessLeaderboard.Node));
            if (!screen.Node.ActiveSelf)
                break;
        }
        Game.WaitUntil(() => LevelManager.Instance.IsLoaded && !screen.Node.ActiveSelf);
        // A second payment that came late would show only after the screen has gone, so the
        // balance is read three seconds on.
        Game.Seconds(3);

        Assert.Equal((coins + Earned, nextMode), (EndlessSteps.Coins, LevelManager.Instance.Mode));
        // A smaller rank is a better place, so the run must have moved the player up.
        Assert.True(screen.endlessLeaderboard.Ranks.GetPlayerRank() < screen.endlessLeaderboard.Ranks.PreviousRank);
    }

    [Fact]
    public void A_new_best_s_confetti_falls_behind_the_board_and_the_buttons()
    {
        var screen = EndTheRun();
        Game.Seconds(1);
        var confetti = screen.topConfettiFxObject;
        // Checked first because the order below would hold just as well for confetti that is never
        // shown.
        Assert.True(confetti.ActiveInHierarchy, "A new best throws no confetti.");
        // The screen draws its parts in the order they stand in it, so what comes later is drawn over what came before.
        var order = screen.Node.SelfAndDescendants().ToList();
        foreach (var part in (Node[])[screen.endlessLeaderboard.Node, screen.continueButtons, screen.totalRewardObject])
            Assert.True(order.IndexOf(confetti) < order.IndexOf(part), $"The confetti is drawn over {part.Name}.");
    }

    [Fact]
    public void A_run_reads_one_number_over_the_board_on_the_player_s_row_and_as_the_record()
    {
        // The fall is played step by step here, because the distance has to be set between the
        // fall and the declined revive, before the board shows its score.
        Game.Seconds(1);
        PlayerController.Instance.GameOver();
        Game.WaitForScreen<ReviveScreen>();
        // A third of 140 is 46.67, which every score on screen prints as 47; its floor would be 46.
        Racer.pathFollower.FollowerDistancePassed = 140;
        var screen = Game.DeclineEndlessRevive();
        Game.WaitUntil(() => screen.continueButtons.ActiveSelf && !screen.endlessLeaderboard._layout.IsAnimating);

        // Single also fails the test if the board has no row for the player, or two.
        var row = screen.Node.GetAllInChildren<LeaderboardPlayerSlot>().Single(slot => slot.Info.isPlayer);
        var shown = EndlessModeManager.FormatScore(47);
        Assert.Equal(47, row.Info.score);
        Assert.Equal((shown, shown), (screen.endlessModeHUD.CurrentScoreText?.Text, row.ScoreText.Text));
        // The record, as the menu's button and the events page print it.
        Assert.Equal(shown, Endless.GetBestScoreFormatted());
    }

    [Fact]
    public void QuittingCreditsTheCoins()
    {
        var coins = EndlessSteps.Coins;
        EndTheRun();
        // Nothing is tapped on the board, and the balance is read only after the restart, so the
        // coins must have reached the save without the player leaving the screen.
        Game.Relaunch();
        Game.WaitUntilBooted();

        Assert.Equal(coins + Earned, EndlessSteps.Coins);
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothingAndLeavesTheDoubleOnOffer()
    {
        var coins = EndlessSteps.Coins;
        var screen = EndTheRun();
        Game.WaitUntil(() => Game.CanTap(screen.doubleRewardButton.Node));

        Game.Tap(screen.doubleRewardButton);
        Game.CloseAdvert();
        Game.Seconds(1);
        // While the board stays open, neither the single amount nor the double is in the balance.
        // The 40 coins come only with the tap on Back below.
        Assert.Equal(coins, EndlessSteps.Coins);
        Assert.True(Game.CanTap(screen.doubleRewardButton.Node));

        Game.Tap("Back", screen.Node);
        Game.WaitUntil(() => LevelManager.Instance.IsLoaded && !screen.Node.ActiveSelf);
        Assert.Equal(coins + Earned, EndlessSteps.Coins);
    }

    /// <summary>
    /// Only a video watched to its end doubles the coins: 80 are owed then, but 40 if the game dies
    /// while it still plays.
    /// </summary>
    [Theory]
    [InlineData("on the board", Earned)]
    [InlineData("in the video", Earned)]
    [InlineData("after the video", 2 * Earned)]
    [InlineData("after leaving", Earned)]
    public void BeingKilledOnTheBoardLeavesTheCoinsToTheNextLaunchOnce(string moment, int paid)
    {
        var coins = EndlessSteps.Coins + paid;
        var screen = EndTheRun();
        if (moment == "after leaving")
            Game.Tap("Back", screen.Node);
        else if (moment != "on the board")
        {
            Game.WaitUntil(() => Game.CanTap(screen.doubleRewardButton.Node));
            Game.Tap(screen.doubleRewardButton);
            if (moment == "in the video")
                Game.WaitUntil(() => AdvertPlayer.Instance.IsPlaying);
            else
                Game.WatchAdvert();
        }

        // The first launch has to pay what is owed and the second must add nothing, so both are
        // held to the same balance.
        for (var launch = 0; launch < 2; launch++)
        {
            Game.RelaunchAfterKill();
            Game.WaitUntilBooted();
            Assert.Equal(coins, EndlessSteps.Coins);
        }
    }

    [Theory]
    [InlineData("on the offer")]
    [InlineData("in the revive video")]
    [InlineData("on the board")]
    public void BeingKilledAfterTheFallLeavesTheRunsCoinsToTheNextLaunchOnceAsTheRunsOwn(string moment)
    {
        // The payments recorded so far are counted first, so that the last check looks only at
        // those made after the fall.
        var (coins, payments) = (EndlessSteps.Coins + Earned + Late, CoinPayments().Count);
        var offer = Fall();
        // What the run still earns after the fall is owed with the rest.
        VictoryScreenReworkManager.Instance.AddKillGold(Late);
        Game.Frames();
        if (moment == "in the revive video")
        {
            Game.Tap(offer.rvReviveButton);
            Game.WaitUntil(() => AdvertPlayer.Instance.IsPlaying);
        }
        else if (moment == "on the board")
            Game.DeclineEndlessRevive();

        for (var launch = 0; launch < 2; launch++)
        {
            Game.RelaunchAfterKill();
            Game.WaitUntilBooted();
            Assert.Equal(coins, EndlessSteps.Coins);
        }
        // One entry of 45 coins shows that the debt is paid in one piece and under the run's own
        // placement, even though a later launch may be what pays it.
        Assert.Equal([$"{Earned + Late} endless_level_end"], CoinPayments().Skip(payments));
    }

    /// <summary>
    /// A revive cancels the debt of the first fall. Falling again then pays 40 + 5 = 45 in one go,
    /// while leaving through the race's back button pays nothing.
    /// </summary>
    [Theory]
    [InlineData("falling again", Earned + Late)]
    [InlineData("leaving the run", 0)]
    public void ARevivedRunOwesNothingUntilItEndsAndIsPaidOnce(string ending, int paid)
    {
        var coins = EndlessSteps.Coins + paid;
        Fall();
        Game.Revive();
        // Here coins already includes the expected payment, so taking paid off gives the balance
        // from before the fall.
        Assert.Equal((coins - paid, 0), (EndlessSteps.Coins, Store.GetInt("RaceResult_CoinsOwed")));
        VictoryScreenReworkManager.Instance.AddKillGold(Late);
        if (ending == "falling again")
        {
            PlayerController.Instance.GameOver();
            Game.Tap("Back", Game.DeclineEndlessRevive().Node);
        }
        else
            Game.Tap(Game.Find<InGameScreen>().backButton);
        Game.WaitAtMenu();

        Game.RelaunchAfterKill();
        Game.WaitUntilBooted();
        Assert.Equal(coins, EndlessSteps.Coins);
    }

    [Fact]
    public void ARunAfterAPaidOneOwesOnlyWhatItEarnsItself()
    {
        var screen = EndTheRun();
        Game.Seconds(5.1f);
        Game.Tap("ENDLESS_PLAY_AGAIN", screen.Node);
        Game.WaitForRaceStart();
        // Read once the first run has been paid, so its 40 coins are already in. Owing them again
        // would put the final balance 40 too high.
        var coins = EndlessSteps.Coins;

        // A fall before the run has earned anything: the count that the last run left must not be owed for it.
        PlayerController.Instance.GameOver();
        var earned = EndlessSteps.CoinsOfTheRun;
        Game.Tap("Back", Game.DeclineEndlessRevive().Node);
        Game.WaitAtMenu();

        Assert.Equal(coins + earned, EndlessSteps.Coins);
    }

    /// <summary>
    /// Each value defeats a plain comparison in its own way: nothing compares greater than NaN,
    /// nothing exceeds infinity, and 3e38 is finite, so a check for finite numbers alone would let
    /// it through.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(3e38f)]
    public void ARecordThatNoRunCouldRideIsBeatenByTheNextRun(float stored)
    {
        // The record is written as part of the relaunch, so the game loads it at startup like one
        // of its own.
        Game.Relaunch(save: () => Store.Set("EndlessMode_BestScore", stored));
        Game.WaitUntilBooted();
        Game.WaitForScreen<MainMenuScreen>();
        Endless.StartEndlessRace();
        Game.WaitForRaceStart();
        Game.Seconds(1);
        var ridden = Endless.CurrentScore;

        PlayerController.Instance.GameOver();
        var screen = Game.DeclineEndlessRevive();
        Assert.True(screen.highScoreText.ActiveSelf);
        Assert.Equal(ridden, Endless.BestScore);
    }

    /// <summary>Every payment of coins recorded, as its amount and its placement.</summary>
    private List<string> CoinPayments() =>
        [
            .. Game.AnalyticsEvents("item_transaction")
                .Where(paid => paid.GetProperty("item").ValueEquals("coins"))
                .Where(paid => paid.GetProperty("direction").ValueEquals("In"))
                .Select(paid => $"{paid.GetProperty("units")} {paid.GetProperty("placement")}"),
        ];

    /// <summary>
    /// Stops at the revive offer, with the run's coins earned but the run not yet given up.
    /// </summary>
    private ReviveScreen Fall()
    {
        Game.Seconds(1);
        VictoryScreenReworkManager.Instance.AddKillGold(Earned);
        PlayerController.Instance.GameOver();
        return Game.WaitForScreen<ReviveScreen>();
    }

    /// <summary>
    /// Takes the same steps as Fall, then declines the revive, which brings up the board.
    /// </summary>
    private EndlessLeaderboardScreen EndTheRun()
    {
        Game.Seconds(1);
        VictoryScreenReworkManager.Instance.AddKillGold(Earned);
        PlayerController.Instance.GameOver();
        return Game.DeclineEndlessRevive();
    }
}
