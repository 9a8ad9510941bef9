/*
 * Describes one purchase; a price in coins leaves id and currency empty.
 */
namespace Tracking;

public sealed record PurchaseInfo(string transactionId, string isoCurrencyCode, float localizedPrice)
{
    public PurchaseInfo(float priceInCoins)
        : this("", "", priceInCoins) { }
}
