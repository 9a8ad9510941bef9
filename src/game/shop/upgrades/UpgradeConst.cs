namespace DariVor.Features.Upgrades;

/// <summary>The stored keys of the stat upgrades.</summary>
public static class UpgradeConst
{
    public const string KEY_PASSIVE_INCOME = "PassiveIncome";
    public const string KEY_GLIDE = "Glide";
    public const string KEY_DAMAGE = "Damage";
    public const string KEY_PASSIVE_INCOME_TIME_VAL = "PassiveIncomeSpecLastEntrance";
}
