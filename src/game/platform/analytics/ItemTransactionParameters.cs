/*
 * Describes one movement of an item as plain data, whose nullable fields may be left unset.
 */
namespace DariVor.Platform;

public enum ItemType
{
    /// <summary>
    /// Explicit numbers, with a gap after 1, stay the same when members are reordered.
    /// </summary>
    soft_currency = 0,
    hard_currency = 1,
    other = 4,
    unknown = 5,
}

public enum TransactionType
{
    In,
    Out,
}

/// <summary>
/// Two infos with equal name and type compare equal.
/// </summary>
public sealed record ItemTransactionInfo(Enum itemName, ItemType itemType);

public sealed class ItemTransactionParameters
{
    public required ItemTransactionInfo item;
    public required float nbUnits;
    public required TransactionType transactionType;
    public float? balance;
    public Enum? placement;
    public string? subPlacement;
    public string? level;

    // Only for a purchase with real money.
    public string? placementId;
    public string? iapLocalCurrency;
    public float? unitCost;
}
