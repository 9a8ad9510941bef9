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
        game.WithoutBoxes();
        game.StartRace();
        var bots = BotManager.Instance.Bots;
        foreach (var bot in bots.Take(place))
            RaceManager.Instance.OnCharReachFinishLine(bot.characterController);
        foreach (var bot in bots)
            bot.Node.SetActive(false);
        new Autopilot(game).RideToThePool();
        var exit = game.WaitForResult();
        var coins = PlaceCoins.Saved;

        if (doubled)
        {
            game.Tap(game.Find<EliminationRaceScreen>().DoubleRewardButton);
            game.WatchAdvert();
        }
        else
            game.Tap(exit);
        game.Frames();

        Assert.Equal(coins + PlaceCoins.IntoThePool(place) * (doubled ? 2 : 1), PlaceCoins.Saved);
    }
}
