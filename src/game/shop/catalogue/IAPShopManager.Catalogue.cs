/*
 * Defines what the shop sells and finds it by id. BuildCatalogue turns the remote config into
 * products, with ForMoney and ForGems filling in the currency and price, and the dictionary keeps
 * them for all later lookups. Buy chooses its payment route by a product's currency, and the grant
 * goes by its type. Since callers share the same Product objects, an Origin set by one is seen by
 * the others.
 */
using static DariVor.Features.Shop.IAPProductType;

namespace DariVor.Features.Shop;

/// <summary>
/// The type says what the buyer gets; what is paid is a separate matter, so Gems covers both the
/// free deal and the gems sold for money.
/// </summary>
public enum IAPProductType
{
    None,
    Coins,
    Gems,
    CardPacks,
    SkipIts,
    NoAds,
    SpecialOffer,
}

public sealed partial class IAPShopManager
{
    /// <summary>
    /// An id is also an outside key: for money products it is what the store is asked to sell, and
    /// for the coins deal it is the placement of the video.
    /// </summary>
    public const string NoAdsId = "noadshybrid";
    public const string SpecialOfferId = "specialoffer";
    public const string GemsDealId = "dealgems";
    public const string CoinsDealId = "dealcoins";

    /// <summary>
    /// Built at the first lookup and then kept, so quantities and prices stay as the config had
    /// them at that moment. Two products with the same id would make ToDictionary throw.
    /// </summary>
    private Dictionary<string, Product> productsByProductIds =>
        field ??= BuildCatalogue().ToDictionary(product => product.Id);

    /// <summary>
    /// Throws on an unknown id. Buy uses TryGetValue instead, to answer false.
    /// </summary>
    public Product GetProduct(string productId) => productsByProductIds[productId];

    /// <summary>
    /// These ids double as rarity names: Product.Rarity parses them with regard to case, so
    /// renaming one would turn its rarity into None.
    /// </summary>
    public List<Product> GetAllPacks() => [GetProduct("Common"), GetProduct("Rare"), GetProduct("Epic")];

    /// <summary>
    /// BuyGemsToAfford chooses from this list, so it holds just the gems sold for money and leaves
    /// out the free deal.
    /// </summary>
    public List<Product> GetAllGemsIAP() =>
        [GetProduct("smallgems"), GetProduct("mediumgems"), GetProduct("largegems"), GetProduct("extralargegems")];

    /// <summary>
    /// A quantity of -1 marks goods that are not counted. The two deals are built directly because
    /// their price slot holds a cooldown; the countdown itself reads the config, not this slot. The
    /// rarity packs share the quantities of the small, medium and large packs but have prices of
    /// their own.
    /// </summary>
    private static Product[] BuildCatalogue() =>
        [
            ForMoney(NoAdsId, NoAds, -1),
            ForMoney(SpecialOfferId, IAPProductType.SpecialOffer, -1),
            ForGems(
                "smallcardpacks",
                IAPProductType.CardPacks,
                Config.SmallCardPacksQuantity,
                Config.SmallCardPacksPrice
            ),
            ForGems(
                "mediumcardpacks",
                IAPProductType.CardPacks,
                Config.MediumCardPacksQuantity,
                Config.MediumCardPacksPrice
            ),
            ForGems(
                "largecardpacks",
                IAPProductType.CardPacks,
                Config.LargeCardPacksQuantity,
                Config.LargeCardPacksPrice
            ),
            ForGems("Common", IAPProductType.CardPacks, Config.SmallCardPacksQuantity, Config.CommonCardPacksPrice),
            ForGems("Rare", IAPProductType.CardPacks, Config.MediumCardPacksQuantity, Config.RareCardPacksPrice),
            ForGems("Epic", IAPProductType.CardPacks, Config.LargeCardPacksQuantity, Config.EpicCardPacksPrice),
            new(GemsDealId, Gems, Config.DealGemsQuantity, Config.DealGemsCooldown, CurrencyType.Time),
            ForMoney("smallgems", Gems, Config.SmallGemsQuantity),
            ForMoney("mediumgems", Gems, Config.MediumGemsQuantity),
            ForMoney("largegems", Gems, Config.LargeGemsQuantity),
            ForMoney("extralargegems", Gems, Config.ExtraLargeGemsQuantity),
            ForMoney("smallskipits", IAPProductType.SkipIts, Config.SmallSkipItsQuantity),
            ForMoney("mediumskipits", IAPProductType.SkipIts, Config.MediumSkipItsQuantity),
            ForMoney("largeskipits", IAPProductType.SkipIts, Config.LargeSkipItsQuantity),
            ForMoney("extralargeskipits", IAPProductType.SkipIts, Config.ExtraLargeSkipItsQuantity),
            new(CoinsDealId, Coins, Config.DealCoinsQuantity, Config.DealCoinsCooldown, CurrencyType.RV),
            ForGems("smallcoins", Coins, Config.SmallCoinsQuantity, Config.SmallCoinsPrice),
            ForGems("mediumcoins", Coins, Config.MediumCoinsQuantity, Config.MediumCoinsPrice),
            ForGems("largecoins", Coins, Config.LargeCoinsQuantity, Config.LargeCoinsPrice),
            ForGems("extralargecoins", Coins, Config.ExtraLargeCoinsQuantity, Config.ExtraLargeCoinsPrice),
        ];

    /// <summary>
    /// The -1 is not displayed: for this currency the widget asks the store for a localized price.
    /// </summary>
    private static Product ForMoney(string id, IAPProductType type, int quantity) =>
        new(id, type, quantity, -1f, CurrencyType.IAP);

    /// <summary>
    /// The whole price is stored as a float and cast back in BuyWithGems, which is exact up to
    /// 16,777,216.
    /// </summary>
    private static Product ForGems(string id, IAPProductType type, int quantity, int price) =>
        new(id, type, quantity, price, CurrencyType.Gems);

    /// <param name="Price">In gems; for a deal, its cooldown in hours; -1 where the store sets it.</param>
    public sealed record Product(
        string Id,
        IAPProductType Type,
        int Quantity,
        float Price,
        CurrencyType BoughtWithCurrencyType
    )
    {
        /// <summary>Where the goods fly from.</summary>
        public Node? Origin { get; set; }

        /// <summary>The rarity that a pack is named after, if any.</summary>
        public CardRarity Rarity => Enum.TryParse(Id, out CardRarity rarity) ? rarity : CardRarity.None;
    }
}
