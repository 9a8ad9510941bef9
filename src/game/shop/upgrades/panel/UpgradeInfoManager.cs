/*
 * Groups the price lists from which UpgradeManager.GetButtonInfo picks one by stat.
 */
namespace DariVor.Features.Upgrades;

public sealed record UpgradeInfoManager(
    UpgradePricesListSO glidePrices,
    UpgradePricesListSO damagePrices,
    UpgradePricesListSO passiveIncomePrices
);
