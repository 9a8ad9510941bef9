/*
 * Finds the price for a level counted from 0; beyond the end the last price holds, so with 3
 * prices level 7 costs prices[2].
 */
namespace DariVor.Features.Upgrades;

public sealed record UpgradeSpecPricesList(IReadOnlyList<int> prices)
{
    public int GetPriceAtIndex(int level) => prices[Math.Min(level, prices.Count - 1)];
}
