namespace DariVor.Tests;

public sealed class EndlessLeaderboardScreenTests : EndlessTest
{
    private const int Earned = 40;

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
        for (var frame = 0; frame < 100; frame++)
        {
            Assert.False(Game.CanTap(screen.doubleRewardButton.Node));
            Game.TapAt(Reach.CentreOf(screen.endlessLeaderboard.Node));
            if (!screen.Node.ActiveSelf)
                break;
        }
        Game.WaitUntil(() => LevelManager.Instance.IsLoaded && !screen.Node.ActiveSelf);
        Game.Seconds(3);

        Assert.Equal((coins + Earned, nextMode), (EndlessSteps.Coins, LevelManager.Instance.Mode));
        Assert.True(screen.endlessLeaderboard.Ranks.GetPlayerRank() < screen.endlessLeaderboard.Ranks.PreviousRank);
    }

    [Fact]
    public void QuittingCreditsTheCoins()
    {
        var coins = EndlessSteps.Coins;
        EndTheRun();
        Game.Relaunch();
        Game.WaitUntilBooted();

        Assert.Equal(coins + Earned, EndlessSteps.Coins);
    }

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

        for (var launch = 0; launch < 2; launch++)
        {
            Game.RelaunchAfterKill();
            Game.WaitUntilBooted();
            Assert.Equal(coins, EndlessSteps.Coins);
        }
    }

    private EndlessLeaderboardScreen EndTheRun()
    {
        Game.Seconds(1);
        VictoryScreenReworkManager.Instance.AddKillGold(Earned);
        PlayerController.Instance.GameOver();
        return Game.DeclineEndlessRevive();
    }
}
