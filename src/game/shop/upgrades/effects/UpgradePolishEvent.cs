namespace DariVor.Features.Upgrades;

public static class UpgradePolishEvent
{
    public static event Action? OnDamageUpgrade;
    public static event Action? OnGlideUpgrade;
    public static event Action? OnPassiveIncomeUpgrade;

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
