/*
 * Follows a change of balance to the places it shows: the change event, the saved value and the
 * analytics lines. Both tests start from BootPenniless, because their exact balances count on no
 * coins or gems being held at the start.
 */
namespace DariVor.Tests;

public sealed class CurrencyTests
{
    [Fact]
    public void Changes_are_stored_announced_and_reported_as_they_were_asked_for()
    {
        using var game = BootPenniless();
        var currencies = CurrencyManager.Instance;
        List<(CurrencyType, int)> heard = [];
        currencies.CurrencyBalanceChanged += (type, change, _) => heard.Add((type, change));
        // The RV change must leave this error as its only trace: it is missing from the changes
        // heard and from the transactions below.
        game.ExpectError("CurrencyManager: CurrencyType RV is not found");

        currencies.AddBalance(CurrencyType.Gems, 20, TransactionPlacement.cheat);
        currencies.RemoveBalance(CurrencyType.Gems, 30, TransactionPlacement.gem_revive);
        currencies.AddBalance(CurrencyType.RV, 1, TransactionPlacement.shop);
        currencies.AddBalance(CurrencyType.Coins, 50, TransactionPlacement.NULL);

        // Removing 30 gems from 20 leaves 0, not -10, yet the event still tells of the full -30.
        Assert.Equal([(CurrencyType.Gems, 20), (CurrencyType.Gems, -30), (CurrencyType.Coins, 50)], heard);
        // The fallback of -1 tells a stored 0 from a balance that was never saved.
        Assert.Equal((0, 50), (Store.GetInt("Currency_Balance_Gems", -1), Store.GetInt("Currency_Balance_Coins")));
        // A key missing from a line reads as "-", which is how the NULL placement shows. The 20
        // gems added as a cheat are heard by listeners but give no line.
        string[] keys = ["item", "item_type", "direction", "units", "balance", "placement", "sub_placement"];
        Assert.Equal(
            ["gems hard_currency Out 30 0 gem_revive -", "coins soft_currency In 50 50 - -"],
            game.AnalyticsEvents("item_transaction")
                .Select(line =>
                    string.Join(' ', keys.Select(key => line.TryGetProperty(key, out var value) ? $"{value}" : "-"))
                )
        );
    }

    [Fact]
    public void An_event_carries_its_own_keys_after_the_default_context()
    {
        using var game = BootPenniless();
        CurrencyManager.Instance.AddBalance(CurrencyType.Coins, 7, TransactionPlacement.cheat);
        AnalyticsController.PowerUpUpgradeBought("Giant", 2, raceIndex: 5);

        // The raw text is compared because the order of the keys matters here. The level goes in
        // as the number 2 and comes out as a string, while the race index stays a number.
        var context = Assert
            .Single(game.AnalyticsEvents("power_up_upgrade_bought"))
            .GetProperty("context")
            .GetRawText();
        Assert.StartsWith("""{"coin_balance":7,"gem_balance":0,""", context);
        Assert.EndsWith(""","power_up_type":"Giant","power_up_level":"2","race_index":5}""", context);
    }

    private static Playtest BootPenniless()
    {
        var game = Playtest.Launch(
            new PlaytestSetup { Save = () => Store.Set(MainMenuScreen.FTUE_CARDS_SCREEN_COINS_ADJUSTED_KEY, 1) }
        );
        game.WaitUntilBooted();
        return game;
    }
}
