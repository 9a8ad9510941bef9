/*
 * Keeps the tab's notification and unlocked state in step with its upgrade cards. On the first
 * frame it gathers the cards under its node and subscribes to their events, to the currency
 * balance and to the level number. A purchase or a change in coins works out the notification
 * again, while a new level number only rechecks whether the tab is unlocked. Until that first
 * frame the list is empty, so queries find no card.
 */
namespace DariVor.Features.PowerUps;

/// <summary>The first generation's tab: a list of upgrade cards.</summary>
public sealed class PowerUpsScreen : UIScreen
{
    private List<PowerUpWidget> enabledPowerUpWidgets = [];

    public required ScrollView scrollView { get; init; }

    public static bool IsWidgetS12PowerUp(PowerUpWidget widget) =>
        widget.PowerUpType is PowerUpType.Ghost or PowerUpType.Magnet or PowerUpType.Wave;

    /// <summary>
    /// Maxed-out cards are ruled out here because IsSuggested alone would pass them whenever a
    /// video is available.
    /// </summary>
    public bool CanUpgradeAnyPowerup() => enabledPowerUpWidgets.Exists(card => !card.IsMaxedOut() && IsSuggested(card));

    public void UpdateNotification() =>
        NavigationBar.Instance.SetNotificationActive<PowerUpsScreen>(CanUpgradeAnyPowerup());

    public void SetNewBadgesActive(bool value) =>
        enabledPowerUpWidgets.FindAll(IsWidgetS12PowerUp).ForEach(card => card.SetNewBadgeActive(value));

    /// <summary>
    /// The search itself runs in the next frame, so it judges the cards and the balance as they
    /// stand then. When no card is suggested, the scroll position is left alone.
    /// </summary>
    public void Focus() =>
        UIManager.Instance.OnNextFrame(() =>
        {
            if (enabledPowerUpWidgets.Find(IsSuggested)?.Node is RectNode card)
                scrollView.FocusOnItem(card);
        });

    public override void OnOpened()
    {
        base.OnOpened();
        CameraController.Instance.SetCameraActive(false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Inactive cards are taken too, since the list is gathered only here: a card activated
        // later is already subscribed and counted.
        enabledPowerUpWidgets = Node.GetAllInChildren<PowerUpWidget>(includeInactive: true);
        foreach (var card in enabledPowerUpWidgets)
        {
            card.UpgradeCanBeBought += UpdateNotification;
            card.UpgradeBought += UpdateNotification;
        }
        UpdateNotification();
        RefreshTab();
        Listen(() => ref EventBus.OnLevelNumberChanged, OnGameCompleted);
        var currency = CurrencyManager.Instance;
        Listen(() => ref currency.CurrencyBalanceChanged, OnCurrencyBalanceChanged);
    }

    /// <summary>
    /// The video does not depend on the card, so while one is available every card is suggested,
    /// whatever its price.
    /// </summary>
    private static bool IsSuggested(PowerUpWidget card) =>
        card.HasEnoughCoinsToBuyNextUpgrade() || RVUpgradeIndicatorHelper.IsAvailable();

    private static void RefreshTab() =>
        NavigationBar.Instance.SetUnlockedState<PowerUpsScreen>(PowerUpsManager.IsEnabled);

    private void OnGameCompleted(int level) => RefreshTab();

    private void OnCurrencyBalanceChanged(CurrencyType currencyType, int quantity, Node? origin)
    {
        if (currencyType == CurrencyType.Coins)
            UpdateNotification();
    }
}
