/*
 * Supplies the numbers from which BuildCatalogue makes the products. Prices in money are absent
 * because the store sets them. Values are read when the catalogue is first used, except the
 * cooldowns, which are read again at each check of a deal.
 */
namespace DariVor.Features.Shop;

/// <summary>What the shop sells. Prices are in gems, cooldowns in whole hours.</summary>
public sealed class IAPShopRemoteConfig : AlwaysOnFeatureConfig
{
    /// <summary>
    /// Also the sizes of the Common, Rare and Epic packs, in that order: by default 6 cards cost 30
    /// gems as a small pack and 20 as a Common one.
    /// </summary>
    public int SmallCardPacksQuantity = 6;
    public int MediumCardPacksQuantity = 10;
    public int LargeCardPacksQuantity = 15;
    public int SmallCardPacksPrice = 30;
    public int MediumCardPacksPrice = 60;
    public int LargeCardPacksPrice = 100;
    public int CommonCardPacksPrice = 20;
    public int RareCardPacksPrice = 40;
    public int EpicCardPacksPrice = 80;

    public int DealGemsQuantity = 3;
    public int DealGemsCooldown = 3;
    /// <summary>
    /// BuyGemsToAfford compares these four with the buyer's shortfall.
    /// </summary>
    public int SmallGemsQuantity = 50;
    public int MediumGemsQuantity = 550;
    public int LargeGemsQuantity = 1200;
    public int ExtraLargeGemsQuantity = 3200;

    public int SmallSkipItsQuantity = 10;
    public int MediumSkipItsQuantity = 30;
    public int LargeSkipItsQuantity = 100;
    public int ExtraLargeSkipItsQuantity = 250;

    public int DealCoinsQuantity = 250;
    public int DealCoinsCooldown = 1;
    public int SmallCoinsQuantity = 500;
    public int MediumCoinsQuantity = 1500;
    public int LargeCoinsQuantity = 3500;
    public int ExtraLargeCoinsQuantity = 8000;
    public int SmallCoinsPrice = 20;
    public int MediumCoinsPrice = 50;
    public int LargeCoinsPrice = 100;
    public int ExtraLargeCoinsPrice = 200;
}
