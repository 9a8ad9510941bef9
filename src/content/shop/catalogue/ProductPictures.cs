/*
 * Picks a product's sprite from its id: fixed ids for offers and currency, and card packs for the
 * rest. An id that parses as a CardRarity, such as "Rare", gets that rarity's picture, and any
 * other goes to PackPictures as text.
 */
using DariVor.Content.Cards;

namespace DariVor.Content.Shop;

/// <summary>The picture of each product, by its id.</summary>
public static class ProductPictures
{
    /// <summary>
    /// Matching is case-sensitive. A currency id without an arm here is not stopped but looked up
    /// as a pack, so a new size or currency needs its own arm.
    /// </summary>
    public static Sprite Of(string productId) =>
        productId switch
        {
            "noadshybrid" => Icons.NoAds,
            "specialoffer" => Icons.Gift,
            "dealgems" => Icons.Gem,
            "smallgems" => Icons.GemPair,
            "mediumgems" => Icons.GemPile,
            "largegems" => Icons.GemSack,
            "extralargegems" => Icons.GemChest,
            "dealcoins" => Icons.Coin,
            "smallcoins" => Icons.CoinStack,
            "mediumcoins" => Icons.CoinPile,
            "largecoins" => Icons.CoinSack,
            "extralargecoins" => Icons.CoinChest,
            "smallskipits" => Icons.SkipToken,
            "mediumskipits" => Icons.SkipTokenPile,
            "largeskipits" => Icons.SkipTokenSack,
            "extralargeskipits" => Icons.SkipTokenChest,
            _ => Enum.TryParse(productId, out CardRarity rarity) ? PackPictures.Of(rarity) : PackPictures.Of(productId),
        };
}
