/*
 * Snapshots the player's item cards and balances, and works out what a pack should make of them: a
 * snapshot put through With can be compared with a later one.
 */
namespace DariVor.Playtesting;

/// <summary>Everything that a pack can add to: the copies of each item card, and the balances.</summary>
public static class Holdings
{
    /// <summary>
    /// With adds a payout to a key that must already be there, so a card that pays a currency
    /// missing from this list throws.
    /// </summary>
    private static readonly CurrencyType[] Paid = [CurrencyType.Coins, CurrencyType.Gems, CurrencyType.SkipIts];

    public static SortedDictionary<string, int> Now()
    {
        var holdings = new SortedDictionary<string, int>();
        foreach (var card in CardManager.Instance.ItemCards)
            holdings[card.Settings.Id] = card.CardCount.Value;
        foreach (var currency in Paid)
            holdings[$"{currency}"] = CurrencyManager.Instance.GetBalance(currency);
        return holdings;
    }

    /// <summary>Adds each card once.</summary>
    public static SortedDictionary<string, int> With(
        this SortedDictionary<string, int> holdings,
        IEnumerable<CardData> cards
    )
    {
        // Writes into the snapshot it was given, so a card listed twice counts twice.
        foreach (var card in cards)
        {
            if (card.Settings is CurrencyCardSettings payout)
                holdings[$"{payout.CurrencyType}"] += payout.Value;
            else
                holdings[card.Settings.Id]++;
        }
        return holdings;
    }
}
