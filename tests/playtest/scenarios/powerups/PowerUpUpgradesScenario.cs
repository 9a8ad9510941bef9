/*
 * Drives the upgrade screen through the same taps a player would make, at cup six.
 * PowerUpsManager.IsV2 picks the path: separate cards that each have their own buttons, or one
 * grid with a shared buy button. Either path sets its balances through the wallet first, buys with
 * currency or a video, and then relaunches, so the closing assertions read the saved state and not
 * what was left in memory.
 */
namespace DariVor.Playtesting;

/// <summary>Buys a power-up level in each way that the cohort's screen offers, and finds it after a relaunch.</summary>
public sealed class PowerUpUpgradesScenario : Scenario
{
    private const int Cup = 6;

    public override string Name => "powerup-upgrades";
    public override IReadOnlyList<string> RunsIn => ["default", "skins"];

    private static PowerUpsManager PowerUps => PowerUpsManager.Instance;
    private static CurrencyManager Wallet => CurrencyManager.Instance;

    public override void Play(Playtest game)
    {
        game.RelaunchAtCup(Cup);
        game.WaitForClearMenu();
        if (PowerUpsManager.IsV2)
            BuyAtRandom(game);
        else
            BuyFromCards(game);
    }

    /// <summary>
    /// Removes exactly what is held before adding, so the result does not depend on what the save
    /// brought. An amount of zero skips the second step and leaves the balance empty.
    /// </summary>
    private static void SetBalance(CurrencyType type, int amount)
    {
        Wallet.RemoveBalance(type, Wallet.GetBalance(type), TransactionPlacement.powerup_upgrade);
        if (amount > 0)
            Wallet.AddBalance(type, amount, TransactionPlacement.powerup_upgrade);
    }

    private static PowerUpWidget Card(PowerUpType type) => PowerUps.GetPowerUpWidget(type)!;

    private static void BuyFromCards(Playtest game)
    {
        Card(PowerUpType.RubberDuck).currentLevel = Card(PowerUpType.RubberDuck).GetMaxLevel();
        // The two coin purchases must cost 400 together, since 20 coins are expected after the
        // relaunch; the third level is paid by video and takes none.
        SetBalance(CurrencyType.Coins, 420);
        game.OpenTab<PowerUpsScreen>();
        game.Seconds(1);
        game.Shot("cards");
        game.Tap(Card(PowerUpType.Shock).upgradeButton);
        game.Tap(Card(PowerUpType.Freeze).upgradeButton);
        game.Seconds(0.25f);
        game.Shot("bought");
        // The fourth card is below the fold.
        game.ScrollTo(Card(PowerUpType.Giant).rvUpgradeButton.Node);
        game.Tap(Card(PowerUpType.Giant).rvUpgradeButton);
        game.WatchAdvert();
        game.Seconds(1);
        Assert.Equal("2.5 sec", Card(PowerUpType.Freeze).fillBarText.Text);
        // Two levels for coins and one for a video give 250 each, so 750. The exact total holds
        // only if the save began with no experience.
        Assert.Equal(3 * 250, Wallet.GetBalance(CurrencyType.XP));

        game.Relaunch();
        game.WaitForClearMenu();
        Assert.Equal((20, 2.5f), (Wallet.GetBalance(CurrencyType.Coins), PowerUps.GetFreezeTime()));
        Assert.DoesNotContain(PowerUps.PowerUpWidgets, card => card.IsLocked());
    }

    /// <summary>Gems buy a level, or coins or a video where the cohort says so; a video too when the price is lacking.</summary>
    private static void BuyAtRandom(Playtest game)
    {
        var config = PowerUpsManager.Config;
        // Video outranks coins, and coins outrank gems. Null stands for payment by video; the
        // price below then goes unused.
        CurrencyType? money =
            config.BuyWithRV ? null
            : config.BuyWithCoins ? CurrencyType.Coins
            : CurrencyType.Gems;
        var price =
            money == CurrencyType.Coins
                ? PowerUps.GetPowerUpV2UpgradeCostCoins()
                : PowerUps.GetPowerUpV2UpgradeCostGems();
        // Two more than the price pays for one level and leaves 2, which is too little for the
        // next. The same 2 must still be there at the end, which shows that the later video took
        // no currency.
        if (money is { } first)
            SetBalance(first, price + 2);
        var screen = game.OpenTab<PowerUpsUIV2Screen>();
        game.Seconds(1);
        game.Tap(screen.Widgets[0].button);
        game.WaitForText("Freeze opponents for 2s");
        game.Shot("grid");
        game.Seconds(1.5f);
        var button = money is null ? screen.rvUpgradeButton : screen.upgradeButton;
        if (money is null)
            game.PayForOffer(button);
        else
            game.Tap(button);
        game.Seconds(1.4f);
        game.Shot("selecting");
        // While the choice is being revealed, a second tap must not be able to buy again.
        Assert.False(game.CanTap(button.Node));
        game.WaitForText("+4s");
        game.Shot("unlocked");
        game.WaitUntil(() => !screen.IsUpgrading, 5);
        game.Seconds(0.3f);
        if (money is { } lacking && !config.SwitchToRVWhenNotEnoughCurrency)
        {
            game.Tap(screen.upgradeButton);
            game.WaitForText(lacking == CurrencyType.Coins ? "Not enough coins" : "Not enough gems");
            game.Shot("refused");
        }

        // Changes the live configuration so that the leftover balance of 2 brings up the video
        // button. The tab is left and opened again so that the screen is shown anew under this
        // setting.
        config.SwitchToRVWhenNotEnoughCurrency = true;
        game.OpenTab<MainMenuScreen>();
        game.WaitForClearMenu();
        game.OpenTab<PowerUpsUIV2Screen>();
        game.Shot("video");
        game.PayForOffer(screen.rvUpgradeButton);
        game.WaitForText("+5s", seconds: 8);
        game.Seconds(1);

        game.Relaunch();
        game.WaitForClearMenu();
        Assert.Equal(2 * 250, Wallet.GetBalance(CurrencyType.XP));
        if (money is { } paid)
            Assert.Equal(2, Wallet.GetBalance(paid));
        if (money == CurrencyType.Gems)
            Assert.Equal(20, PowerUps.GetPowerUpV2UpgradeCostGems());
        Assert.Equal(
            [PowerUpType.Freeze, PowerUpType.RubberDuck, PowerUpType.Giant, PowerUpType.Shark],
            PowerUps.GetUnlockedPowerUps()
        );
        screen = game.OpenTab<PowerUpsUIV2Screen>();
        // Maxed out while the screen is open, so the screen itself has to notice and hide both
        // buttons.
        PowerUps.MaxOutAllPowerUpsV2();
        game.Seconds(4);
        game.Shot("maxed");
        Assert.False(screen.upgradeButton.Node.ActiveSelf || screen.rvUpgradeButton.Node.ActiveSelf);
    }
}
