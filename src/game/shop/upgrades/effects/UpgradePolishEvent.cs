/*
 * Turns an upgrade's type into one of three static callbacks, to which UpgradePolish listens for
 * the burst and UpgradeV3Manager for the animation. A type without a callback, or a callback
 * without listeners, does nothing.
 */
namespace DariVor.Features.Upgrades;

public static class UpgradePolishEvent
{
    public static Action? OnDamageUpgrade;
    public static Action? OnGlideUpgrade;
    public static Action? OnPassiveIncomeUpgrade;

    public static void Raise(UpgradeManager.UpgradeType type)
    {
        var notice = type switch
        {
            UpgradeManager.UpgradeType.Glide => OnGlideUpgrade,
            UpgradeManager.UpgradeType.Damage => OnDamageUpgrade,
            UpgradeManager.UpgradeType.PassiveIncome => OnPassiveIncomeUpgrade,
            _ => null,
        };
        notice?.Invoke();
    }
}
