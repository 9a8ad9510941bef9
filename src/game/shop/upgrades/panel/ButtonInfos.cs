/*
 * Carries a stat's level, values and price to its button, and knows the last level by the -1 that
 * GetNull puts in place of a next value.
 */
namespace DariVor.Features.Upgrades;

public readonly record struct ButtonInfos(int level, int currentInfo, int afterInfo, int price)
{
    public bool IsLast => afterInfo == UpgradeInfos.GetNull().value;
}
