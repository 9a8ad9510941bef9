/*
 * Rides two endless runs in a row and checks that the first, a new best, pays experience while the
 * shorter second one adds none.
 */
namespace DariVor.Tests;

public sealed class EndlessExperienceTests() : EndlessTest(racesWon: RacesWithLeagues)
{
    private const int RacesWithLeagues = 5;

    [Fact]
    public void OnlyANewBestEarnsExperience()
    {
        Game.Tap("ENDLESS_PLAY_AGAIN", FallAfter(2).Node);
        Assert.Equal(300, CurrencyManager.Instance.GetBalance(CurrencyType.XP));

        Game.WaitForRaceStart();
        // Half a second covers less track than the first run's two, so the best stands and the
        // balance stays at 300.
        FallAfter(0.5f);
        Assert.Equal(300, CurrencyManager.Instance.GetBalance(CurrencyType.XP));
    }

    private EndlessLeaderboardScreen FallAfter(float seconds)
    {
        Game.Seconds(seconds);
        PlayerController.Instance.GameOver();
        return Game.DeclineEndlessRevive();
    }
}
