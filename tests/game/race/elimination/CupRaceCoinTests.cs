/*
 * Configures two groups of three coins, so each of two successive races must hold 2 × 3 = 6 coins,
 * or none with the feature off.
 */
using Trindle;

namespace DariVor.Tests;

public sealed class CupRaceCoinTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 6)]
    public void Each_race_gets_its_own_groups_of_coins_while_the_feature_is_on(bool isEnabled, int coins)
    {
        using var game = Launch.Booted(
            $$"""
            { "CoinsInEliminationRaceRemoteConfig":
                { "IsEnabled": {{(isEnabled ? "true" : "false")}}, "NumberOfGroup": 2, "NumberOfCoinsPerGroup": 3 } }
            """
        );
        for (var race = 0; race < 2; race++)
        {
            game.StartRace();

            Assert.Equal(coins, Scenes.FindAll<CoinController>().Count);
            // Coins left over from the first race would make the second count 12.
            EliminationRaceManager.Instance.TransitionToMainMenu(inTransition: true);
            game.WaitForClearMenu();
        }
    }
}
