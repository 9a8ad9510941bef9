/*
 * Applies the player's unlocked features to the navigation bar's tabs, the boost button and the
 * cup widget. Open calls ApplyFlowLevel each time the menu opens, so a feature unlocked during a
 * race appears on the return. The first opening with cards unlocked also tops up the coins, once
 * per stored key.
 */
using DariVor.Features.CupRoulette;
using DariVor.Features.Shop;

namespace DariVor.Features.MainMenu;

public sealed partial class MainMenuScreen
{
    public const string FTUE_CARDS_SCREEN_COINS_ADJUSTED_KEY = "FTUE_CARDS_SCREEN_COINS_ADJUSTED";

    private static bool WasFTUECardsScreenCoinsAdjusted => Store.Has(FTUE_CARDS_SCREEN_COINS_ADJUSTED_KEY);

    /// <summary>
    /// With the cup roulette on, the widget shows only after a cup was failed or left, and not on
    /// the neutral menu. Otherwise unlocked cups or a running elimination race is enough.
    /// </summary>
    private static bool ShowsCupHUD =>
        Features.CupRoulette
            ? CupRouletteManager.Instance.WasCurrentCupFailedOrLeft && !CupRouletteManager.UseNeutralMainMenu
            : IsUnlocked(Feature.Cups) || EliminationRaceManager.IsEnabled;

    private void ApplyFlowLevel()
    {
        var tabs = NavigationBar.Instance;
        tabs.SetUnlockedState<IAPShopScreen>(IsUnlocked(Feature.Shop));
        tabs.SetUnlockedState<CardScreen>(IsUnlocked(Feature.Cards));
        tabs.SetUnlockedState<PowerUpsScreen>(IsUnlocked(Feature.PowerUps));
        tabs.SetUnlockedState<CupScreen>(IsUnlocked(Feature.Cups));
        // The missions tab shows only when the missions feature itself is on: its screen would otherwise offer
        // missions that nothing reports progress to.
        tabs.SetUnlockedState<MissionsScreen>(IsUnlocked(Feature.Missions) && MissionsManager.IsEnabled);
        if (IsUnlocked(Feature.Cards) && !WasFTUECardsScreenCoinsAdjusted)
            TopOffCoinsForFirstUpgrade();

        var isV2 = Features.PowerUps.Config.IsV2;
        if (isV2)
            tabs.SetUnlockedState<PowerUpsUIV2Screen>(IsUnlocked(Feature.PowerUps));
        BoostRVButton.Node.SetActive(!isV2 && IsUnlocked(Feature.StartBoost));
        CupHUD.Node.SetActive(ShowsCupHUD);
    }

    private static void TopOffCoinsForFirstUpgrade()
    {
        var wallet = CurrencyManager.Instance;
        // Only the shortfall is granted: a cost of 100 against 70 coins adds 30. The key is stored
        // even when nothing was missing, so coins spent later are not topped up again.
        var missing = CardManager.Instance.ItemCards[0].UpgradeCost - wallet.GetBalance(CurrencyType.Coins);
        if (missing > 0)
            wallet.AddBalance(CurrencyType.Coins, missing, TransactionPlacement.card_screen_unlocking_top_off);
        Store.Set(FTUE_CARDS_SCREEN_COINS_ADJUSTED_KEY, 1);
    }
}
