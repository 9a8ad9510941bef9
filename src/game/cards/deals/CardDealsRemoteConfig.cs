/*
 * Gives each rarity the currency and cost that CardDealsManager quotes for a deal, behind a switch
 * that starts off.
 */
namespace DariVor.Features.SkinShop.Config;

public sealed class CardDealsRemoteConfig() : SwitchableFeatureConfig(isEnabled: false)
{
    public CurrencyType CardCommonCurrencyType = CurrencyType.Gems;
    public int CardCommonCost = 15;
    public CurrencyType CardRareCurrencyType = CurrencyType.Gems;
    public int CardRareCost = 30;
    public CurrencyType CardEpicCurrencyType = CurrencyType.Gems;
    public int CardEpicCost = 80;
}
