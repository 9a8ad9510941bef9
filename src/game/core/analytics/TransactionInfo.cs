/*
 * Gathers where a balance change came from, with an optional purchase and level, and turns it into
 * the parameters that analytics takes. The placements are fixed at construction; the purchase and
 * the level must be set before GetItemTransactionParameters is called, since it reads them then.
 */
namespace Tracking;

/// <summary>The circumstances of one change of a balance.</summary>
public sealed class TransactionInfo(TransactionPlacement placement, TransactionSubPlacement subPlacement)
{
    public readonly TransactionPlacement placement = placement;
    public readonly TransactionSubPlacement subPlacement = subPlacement;
    public PurchaseInfo? purchaseInfo;
    public string? level;

    /// <summary>The same placements, without the purchase and the level.</summary>
    public TransactionInfo Copy() => new(placement, subPlacement);

    /// <summary>
    /// Without a purchase the id, currency and unit cost are null. With one, the price is spread
    /// over the units: 5 for 10 units gives 0.5.
    /// </summary>
    public ItemTransactionParameters GetItemTransactionParameters(
        ItemTransactionInfo item,
        TransactionType transactionType,
        float units,
        float? balance
    ) =>
        new()
        {
            item = item,
            nbUnits = units,
            transactionType = transactionType,
            balance = balance,
            placement = placement,
            subPlacement = subPlacement.ToString(),
            level = level,
            placementId = purchaseInfo?.transactionId,
            iapLocalCurrency = purchaseInfo?.isoCurrencyCode.ToLowerInvariant(),
            unitCost = purchaseInfo?.localizedPrice / units,
        };
}
