/*
 * Looks up a stat's price and value by a level that counts from 1.
 */
namespace DariVor.Features.Upgrades;

public sealed record UpgradePricesListSO(IReadOnlyList<UpgradeInfos> prices)
{
    /// <summary>
    /// Levels below 1 take the first row. With 3 rows, level 3 gives the last and level 4 gives
    /// GetNull.
    /// </summary>
    public UpgradeInfos GetUpgradeInfosAtIndex(int level) =>
        level > prices.Count ? UpgradeInfos.GetNull() : prices[Math.Max(0, level - 1)];

    /// <summary>
    /// This index counts from 0, and beyond the end the last price holds.
    /// </summary>
    public int GetPriceAtIndex(int index) => prices[Math.Min(index, prices.Count - 1)].price;
}

public readonly record struct UpgradeInfos(int price, int value)
{
    public static UpgradeInfos GetNull() => new(-1, -1);
}
