/*
 * Reports currency gained and spent. The two public currency methods differ only in direction;
 * TrackCurrency adds the item type and the present balance, builds the parameters through
 * TransactionInfo and hands them to OnItemTransaction, which tidies them and forwards them to
 * Palvex. The balance is read and not worked out from the amount, so it includes the change only
 * if that was booked first.
 */
namespace DariVor.Core;

public static partial class AnalyticsController
{
    public static void TrackCurrencyReceived(
        TransactionItem item,
        int amount,
        TransactionPlacement placement,
        TransactionSubPlacement subPlacement = TransactionSubPlacement.NULL
    ) => TrackCurrency(item, amount, TransactionType.In, new(placement, subPlacement));

    public static void TrackCurrencySpent(
        TransactionItem item,
        int amount,
        TransactionPlacement placement,
        TransactionSubPlacement subPlacement = TransactionSubPlacement.NULL
    ) => TrackCurrency(item, amount, TransactionType.Out, new(placement, subPlacement));

    public static void OnItemTransaction(ItemTransactionParameters parameters)
    {
        // Cheated amounts are dropped here, which keeps them out of the figures.
        if (parameters.placement is TransactionPlacement.cheat)
            return;
        // A level given by the caller wins; otherwise the race number is used, and with no race
        // manager the level stays empty.
        if (string.IsNullOrEmpty(parameters.level) && RaceManager.InstanceOrNull is { } race)
            parameters.level = $"{race.RaceNumber}";
        if (parameters.placement is TransactionPlacement.NULL)
            parameters.placement = null;
        // The sub-placement is text by now, so it is compared with the name of NULL and not with
        // the enum value.
        if (parameters.subPlacement == nameof(TransactionSubPlacement.NULL))
            parameters.subPlacement = null;
        Palvex.OnItemTransaction(parameters);
    }

    /// <summary>
    /// An item without an arm of its own is reported as unknown, so a new currency needs one here.
    /// </summary>
    public static ItemType GetItemType(TransactionItem item) =>
        item switch
        {
            TransactionItem.coins => ItemType.soft_currency,
            TransactionItem.gems => ItemType.hard_currency,
            TransactionItem.skipits or TransactionItem.xp => ItemType.other,
            _ => ItemType.unknown,
        };

    private static void TrackCurrency(TransactionItem item, int amount, TransactionType type, TransactionInfo info)
    {
        var balance = CurrencyManager.Instance.GetBalance(item);
        OnItemTransaction(info.GetItemTransactionParameters(new(item, GetItemType(item)), type, amount, balance));
    }
}
