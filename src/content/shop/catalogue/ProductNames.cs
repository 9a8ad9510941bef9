using System.Globalization;
using DariVor.Features.Shop;

namespace DariVor.Content.Shop;

/// <summary>
/// What a product gives, in the words of the shop's own headings: "GEMS" over "550", "NO ADS" alone. A heading is a
/// plural that reads as a title, and put after a number it reads wrong in several languages, so the amount stands
/// apart under it. Cards have a word of their own that is meant to follow a number.
/// </summary>
public static class ProductNames
{
    public static (string Name, string? Amount) Of(string productId)
    {
        var product = IAPShopManager.Instance.GetProduct(productId);
        var amount = product.Quantity.ToString(CultureInfo.InvariantCulture);
        return product.Type switch
        {
            IAPProductType.NoAds => (Term("SHOP_NO_ADS"), null),
            IAPProductType.SpecialOffer => (Term("SHOP_OFFER"), null),
            IAPProductType.Gems => (Term("SHOP_GEMS"), amount),
            IAPProductType.SkipIts => (Term("SHOP_TOKENS"), amount),
            IAPProductType.Coins => (Term("SHOP_COINS"), amount),
            _ => ($"{amount} {Term("SHOP_CARDS")}", null),
        };
    }

    private static string Term(string term) => Localization.Get(term, term);
}
