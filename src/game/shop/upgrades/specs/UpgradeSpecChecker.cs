/*
 * Compares the coins with the price at a stat's progress. InjectValues has to run before
 * CanUpgrade whenever the coins have changed, since the amount is kept as a plain number.
 */
namespace DariVor.Features.Upgrades;

public sealed class UpgradeSpecChecker
{
    private IUpgradeSpec? Upgrade;
    private UpgradeSpecPricesList? priceList;
    private int totalUserMoney;

    public void InjectValues(IUpgradeSpec spec, UpgradeSpecPricesList prices, int money) =>
        (Upgrade, priceList, totalUserMoney) = (spec, prices, money);

    /// <summary>
    /// Without injected values the answer is false.
    /// </summary>
    public bool CanUpgrade() =>
        Upgrade is not null && totalUserMoney >= priceList?.GetPriceAtIndex(Upgrade.GetUpgradeProgress());
}
