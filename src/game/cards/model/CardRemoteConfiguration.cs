/// <summary>
/// Sets the level cap and the growth of copies and prices that CardData computes with.
/// </summary>
public sealed class CardRemoteConfiguration : AlwaysOnFeatureConfig
{
    public int CardMaxLevel = 15;
    public int BaseCardCountRequirement = 1;
    public float CardCountRequirementMultiplier = 1.5f;
    public int BaseCardUpgradePrice = 300;
    public float CardUpgradePriceMultiplier = 1.05f;
    public string Json = "";
}
