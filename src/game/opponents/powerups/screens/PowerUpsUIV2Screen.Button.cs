/*
 * Decides what an upgrade costs, makes the buttons show it and takes the payment. Gems or coins
 * show a price; the video button takes over when videos are the currency or, if configured so,
 * when the balance is short. Refreshing and clicking read the same computed properties, so what is
 * shown and what is charged follow one rule. While IsUpgrading is set, both return at once.
 */
using DariVor.Common.Utils;

namespace DariVor.Features.PowerUps;

// The upgrade button: how it looks and how it is paid.
public sealed partial class PowerUpsUIV2Screen
{
    public const string Placement = "powerup_v2_upgrade";

    private CurrencyType currencyTypeToBuyWith;
    /// <summary>
    /// The button that StartUpgrade shrank to nothing. The next refresh with something still for
    /// sale grows it back and forgets it.
    /// </summary>
    private Node? lastActiveUpgradeButton;

    public required Button upgradeButton { get; init; }
    public required Button rvUpgradeButton { get; init; }
    public required Grayscale upgradeButtonGrayscale { get; init; }
    public required ShineEffect upgradeButtonShine { get; init; }
    public required Label upgradeButtonCostText { get; init; }
    public required Node upgradeButtonGemsIconObject { get; init; }
    public required Node upgradeButtonCoinsIconObject { get; init; }
    public required Node upgradeNotificationObject { get; init; }

    private bool HasPrice => currencyTypeToBuyWith is CurrencyType.Gems or CurrencyType.Coins;
    private bool CostsCoins => currencyTypeToBuyWith == CurrencyType.Coins;
    /// <summary>
    /// Anything but coins falls through to gems, so this has a meaning only while HasPrice is true.
    /// </summary>
    private int Price => CostsCoins ? PowerUps.GetPowerUpV2UpgradeCostCoins() : PowerUps.GetPowerUpV2UpgradeCostGems();
    private bool IsShort => HasPrice && !PowerUps.HasEnoughCurrencyToBuyUpgrade();

    /// <summary>
    /// With gems as the currency and too few of them, the video takes over if
    /// SwitchToRVWhenNotEnoughCurrency is set; otherwise the priced button stays, greyed out.
    /// </summary>
    private bool CostsVideo =>
        currencyTypeToBuyWith == CurrencyType.RV || (IsShort && PowerUpsManager.Config.SwitchToRVWhenNotEnoughCurrency);

    public void RefreshUpgradeButtonAndNotifications()
    {
        // A balance change during the show must not bring back the button that is shrinking away.
        // The end of the upgrade toast clears the flag and refreshes then.
        if (IsUpgrading)
            return;
        if (HasPrice)
        {
            upgradeButtonGemsIconObject.SetActive(!CostsCoins);
            upgradeButtonCoinsIconObject.SetActive(CostsCoins);
            upgradeButtonCostText.Text = $"{Price}";
        }
        var isForSale = !PowerUps.AreAllPowerUpsV2MaxedOut();
        upgradeButton.Node.SetActive(isForSale && !CostsVideo);
        rvUpgradeButton.Node.SetActive(isForSale && CostsVideo);
        if (isForSale)
        {
            lastActiveUpgradeButton?.TweenScale(1, 0.2f).SetEase(Ease.OutSine);
            lastActiveUpgradeButton = null;
        }
        ShowOffer(isForSale && (CostsVideo || !IsShort));
    }

    public void OnUpgradeButtonClicked()
    {
        // The button can still be hit while it shrinks away.
        if (IsUpgrading)
            return;
        if (CostsVideo)
            SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(
                OnVideoEnded,
                Placement,
                rvUpgradeButton.RectNode
            );
        else if (!IsShort)
        {
            // Started before the charge, so that IsUpgrading is already set when the balance
            // changes and the refresh this causes is skipped. The level rises only when the
            // selection ends, after Price has been read below.
            StartUpgrade(upgradeButton.Node);
            CurrencyManager.Instance.RemoveBalance(
                currencyTypeToBuyWith,
                Price,
                TransactionPlacement.powerup_v2_upgrade
            );
        }
        else if (!cantBuyToaster.IsVisible)
            cantBuyToaster.Show(
                CostsCoins
                    ? Localization.Get("NOT_ENOUGH_COINS", "Not enough coins")
                    : Localization.Get("NOT_ENOUGH_GEMS", "Not enough gems"),
                upgradeButton.Node.TransformPoint(new(0, upgradeButton.RectNode.Size.Y, 0))
            );
    }

    private void OnVideoEnded(bool earned)
    {
        // Without the reward nothing is started, so the button stays ready for another try.
        if (earned)
            StartUpgrade(rvUpgradeButton.Node);
    }

    private void ShowOffer(bool isInviting)
    {
        if (isInviting)
        {
            upgradeButtonGrayscale.Revert();
            upgradeButtonShine.Play();
        }
        else
        {
            // Greyed but still clickable, so that a click can answer with the toast about missing
            // coins or gems.
            upgradeButtonGrayscale.Apply(keepInteractable: true);
            upgradeButtonShine.Stop();
        }
        upgradeNotificationObject.SetActive(isInviting);
        NavigationBar.Instance.SetNotificationActive<PowerUpsUIV2Screen>(isInviting);
    }
}
