/*
 * Builds the grid of tiles from the configuration and keeps the upgrade button and the tab up to
 * date. On the first frame it settles the currency, creates a tile for each configured kind,
 * refreshes and then subscribes to clicks and events; without the second generation it does none
 * of this. A click leads through payment to the random selection, and the PowerUpV2Upgrade event
 * then comes back to OnPowerUpUpgrade, which celebrates the raised tile. The end of the upgrade
 * toast frees the button again.
 */
namespace DariVor.Features.PowerUps;

/// <summary>The second generation's tab: a grid of kinds, and one button that raises one of them at random.</summary>
public sealed partial class PowerUpsUIV2Screen : UIScreen
{
    /// <summary>
    /// Filled once, in the order of the configuration. The selection draws the tiles it lights from
    /// this list, and the raised tile is found in it by type.
    /// </summary>
    private readonly List<PowerUpUIV2Widget> widgets = [];

    public required Node widgetsParent { get; init; }
    public required Template<PowerUpUIV2Widget> widgetTemplate { get; init; }
    public required RisingToast cantBuyToaster { get; init; }
    public required RisingToast upgradeToaster { get; init; }
    public required RisingToast descriptionToaster { get; init; }
    public IReadOnlyList<PowerUpUIV2Widget> Widgets => widgets;

    private static PowerUpsManager PowerUps => PowerUpsManager.Instance;

    /// <summary>
    /// Puts the present amount of a kind into its localized sentence, in place of {[x]}. For Shock
    /// with an amount of 3, the fallback gives "Shock opponents for 3s".
    /// </summary>
    public static string GetPowerUpDescriptionText(PowerUpType type)
    {
        var (amount, fallback) = type switch
        {
            PowerUpType.Freeze => (PowerUps.GetFreezeTime(), "Freeze opponents for {[x]}s"),
            PowerUpType.RubberDuck => (PowerUps.GetRubberDuckAmount(), "Launch {[x]} ducks"),
            PowerUpType.Shock => (PowerUps.GetElectricAmount(), "Shock opponents for {[x]}s"),
            PowerUpType.Giant => (PowerUps.GetGiantTime(), "Become a giant for {[x]}s"),
            PowerUpType.Ghost => (PowerUps.GetGhostDuration(), "Become a ghost for {[x]}s"),
            PowerUpType.Magnet => (PowerUps.GetMagnetDuration(), "Attract all coins for {[x]}s"),
            PowerUpType.Wave => (PowerUps.GetWaveDuration(), "Ride a wave for {[x]}s"),
            PowerUpType.Shark => (PowerUps.GetSharkDuration(), "Ride a shark for {[x]}s"),
            _ => (0f, ""),
        };
        var term = $"POWERUP_{PowerUpsManager.GetPowerUpTranslationKeyByType(type)}_DESCRIPTION";
        // An empty fallback marks a kind without a description, so no translation is looked up for
        // it.
        if (fallback == "")
            return "";
        // The amount is held to the words on either side of it, so that no line reads a bare figure or its unit.
        return Localization
            .Get(term, fallback)
            .Replace(" {[x]}", NoBreak + "{[x]}")
            .Replace("{[x]} ", "{[x]}" + NoBreak)
            .Replace("{[x]}", $"{amount}");
    }

    /// <summary>
    /// A no-break space. The two replacements that use it look for the placeholder, so they have to
    /// run before the amount takes its place. "Launch {[x]} ducks" gets one on both sides; "for
    /// {[x]}s" only in front, as its unit follows without a space.
    /// </summary>
    private const string NoBreak = "\u00a0";

    public void SetDescriptionToasterActive(PowerUpUIV2Widget widget) =>
        descriptionToaster.Show(GetPowerUpDescriptionText(widget.Type), widget.Node.Position);

    /// <summary>
    /// Video wins if both BuyWithRV and BuyWithCoins are set, and gems are what remains when
    /// neither is.
    /// </summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!PowerUpsManager.IsV2)
            return;
        // Chosen before the first refresh, which would otherwise judge the price in no currency and invite at once.
        currencyTypeToBuyWith =
            PowerUpsManager.Config.BuyWithRV ? CurrencyType.RV
            : PowerUpsManager.Config.BuyWithCoins ? CurrencyType.Coins
            : CurrencyType.Gems;
        foreach (var (type, icon, _) in PowerUps.PowerUpsV2Configuration.PowerUpSettings)
        {
            var tile = widgetTemplate.Instantiate(widgetsParent);
            tile.Initialize(type, icon, SetDescriptionToasterActive);
            tile.Listen();
            widgets.Add(tile);
        }
        RefreshUpgradeButtonAndNotifications();
        RefreshTab();
        upgradeButton.Clicked += OnUpgradeButtonClicked;
        // Both buttons share one handler, which works out the way of paying from the currency and
        // the balance, not from the button that was hit.
        rvUpgradeButton.Clicked += OnUpgradeButtonClicked;
        var (ui, currency) = (UIManager.Instance, CurrencyManager.Instance);
        Listen(() => ref PowerUpsManager.PowerUpV2Upgrade, OnPowerUpUpgrade);
        // A reset can put maxed-out kinds back on sale, so the button is judged anew.
        Listen(() => ref PowerUpsManager.AllPowerUpsV2Reset, RefreshUpgradeButtonAndNotifications);
        Listen(() => ref ui.OnScreenOpened, OnScreenOpened);
        Listen(() => ref ui.OnScreenClosed, OnScreenClosed);
        Listen(() => ref EventBus.OnLevelNumberChanged, OnGameCompleted);
        Listen(() => ref currency.CurrencyBalanceChanged, OnCurrencyBalanceChanged);
    }

    private static void RefreshTab() =>
        NavigationBar.Instance.SetUnlockedState<PowerUpsUIV2Screen>(PowerUpsManager.IsEnabled);

    private void OnGameCompleted(int level) => RefreshTab();

    private void OnScreenOpened(UIScreen screen)
    {
        // The event also comes for other screens, which have no bearing on this button.
        if (screen is PowerUpsUIV2Screen)
            RefreshUpgradeButtonAndNotifications();
    }

    /// <summary>
    /// Runs whichever screen has closed. Hiding only deactivates a toast and does not stop its
    /// tween, so the upgrade toast still calls back at its end and clears IsUpgrading.
    /// </summary>
    private void OnScreenClosed(UIScreen screen)
    {
        cantBuyToaster.Hide();
        upgradeToaster.Hide();
        descriptionToaster.Hide();
    }

    private void OnCurrencyBalanceChanged(CurrencyType currencyType, int quantity, Node? origin)
    {
        // The balance of another currency has no effect on whether the upgrade can be paid for.
        if (currencyType == currencyTypeToBuyWith)
            RefreshUpgradeButtonAndNotifications();
    }
}
