using DariVor.Features.Shop;

namespace DariVor.Content.Shop;

/// <summary>What a product gives, in the words of the shop's own headings: "550 GEMS", "NO ADS".</summary>
public static class ProductNames
{
    public static string Of(string productId)
    {
        var product = IAPShopManager.Instance.GetProduct(productId);
        return product.Type switch
        {
            IAPProductType.NoAds => Term("SHOP_NO_ADS"),
            IAPProductType.SpecialOffer => Term("SHOP_OFFER"),
            IAPProductType.Gems => Counted(product, "SHOP_GEMS"),
            IAPProductType.SkipIts => Counted(product, "SHOP_TOKENS"),
            IAPProductType.Coins => Counted(product, "SHOP_COINS"),
            _ => Counted(product, "SHOP_CARDS"),
        };
    }

    private static string Counted(IAPShopManager.Product product, string term) => $"{product.Quantity} {Term(term)}";

    private static string Term(string term) => Localization.Get(term, term);
}
