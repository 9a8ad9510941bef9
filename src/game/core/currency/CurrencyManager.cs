/*
 * Holds one Currency for each type that has a balance and wraps every change in its side effects.
 * A change looks the currency up, stores the new balance, tracks it for analytics and then raises
 * CurrencyBalanceChanged; an addition is also reported to the missions. An unknown type is logged
 * and the change dropped. The two switch methods translate between the game's currency types and
 * the transaction items of analytics.
 */
namespace DariVor.Core;

/// <summary>The only way to add or spend coins, gems, skip tokens and experience.</summary>
public sealed class CurrencyManager : SingletonMB<CurrencyManager>
{
    /// <summary>
    /// Only these four types hold a balance. A new one needs an entry here and an arm in both
    /// switches below, or AddBalance would store the change and then throw while tracking it.
    /// </summary>
    private readonly Dictionary<CurrencyType, Currency> _currencies = new()
    {
        [CurrencyType.Coins] = new(CurrencyType.Coins),
        [CurrencyType.Gems] = new(CurrencyType.Gems),
        [CurrencyType.SkipIts] = new(CurrencyType.SkipIts),
        [CurrencyType.XP] = new(CurrencyType.XP),
    };

    /// <summary>The currency, the change asked for (negative when spent) and where on screen a reward came from.</summary>
    public Action<CurrencyType, int, Node?>? CurrencyBalanceChanged;

    public required IReadOnlyList<CurrencyView> CurrencyViews { get; init; }

    public IReadOnlyDictionary<CurrencyType, Currency> Currencies => _currencies;

    /// <summary>
    /// A type without a balance counts as 0, after GetCurrency has logged the error.
    /// </summary>
    public int GetBalance(CurrencyType type) => GetCurrency(type)?.GetBalance() ?? 0;

    /// <summary>
    /// An item that matches no currency throws here, whereas an unknown CurrencyType only logs.
    /// </summary>
    public int GetBalance(TransactionItem item) => GetBalance(TransactionItemToCurrencyType(item));

    public bool IsEnoughBalance(CurrencyType type, int quantity) => GetBalance(type) >= quantity;

    public void AddBalance(CurrencyType type, int quantity, TransactionPlacement placement, Node? origin = null)
    {
        if (GetCurrency(type) is not { } currency)
            return;
        // Stored before the event is raised, so handlers that read the balance see the new one.
        currency.AddBalance(quantity);
        AnalyticsController.TrackCurrencyReceived(CurrencyTypeToTransactionItem(type), quantity, placement);
        CurrencyBalanceChanged?.Invoke(type, quantity, origin);
        MissionsReportController.ReportCurrencyMission(type, quantity);
    }

    /// <summary>Spending more than the balance leaves 0.</summary>
    public void RemoveBalance(CurrencyType type, int quantity, TransactionPlacement placement)
    {
        if (GetCurrency(type) is not { } currency)
            return;
        currency.RemoveBalance(quantity);
        AnalyticsController.TrackCurrencySpent(CurrencyTypeToTransactionItem(type), quantity, placement);
        // Reports the quantity asked for, not the one taken: spending 50 from a balance of 30
        // leaves 0 and reports -50.
        CurrencyBalanceChanged?.Invoke(type, -quantity, null);
    }

    public Currency? GetCurrency(CurrencyType type)
    {
        // A miss sets currency to null, which the callers take as the sign to do nothing.
        if (!_currencies.TryGetValue(type, out var currency))
            Log.Error(NotFound(type));
        return currency;
    }

    public CurrencyView? GetView(CurrencyType type)
    {
        // The first match wins; a type without a view is logged and gives null, which the caller
        // has to handle.
        var view = CurrencyViews.FirstOrDefault(view => view.Type == type);
        if (view is null)
            Log.Error($"CurrencyManager: No currency view found for currency type {type}");
        return view;
    }

    public static TransactionItem CurrencyTypeToTransactionItem(CurrencyType currencyType) =>
        currencyType switch
        {
            CurrencyType.Coins => TransactionItem.coins,
            CurrencyType.Gems => TransactionItem.gems,
            CurrencyType.SkipIts => TransactionItem.skipits,
            CurrencyType.XP => TransactionItem.xp,
            _ => throw new ArgumentOutOfRangeException(nameof(currencyType), NotFound(currencyType)),
        };

    /// <summary>
    /// The inverse of CurrencyTypeToTransactionItem; the two must stay in step.
    /// </summary>
    public static CurrencyType TransactionItemToCurrencyType(TransactionItem transactionItem) =>
        transactionItem switch
        {
            TransactionItem.coins => CurrencyType.Coins,
            TransactionItem.gems => CurrencyType.Gems,
            TransactionItem.skipits => CurrencyType.SkipIts,
            TransactionItem.xp => CurrencyType.XP,
            _ => throw new ArgumentOutOfRangeException(nameof(transactionItem), NotFound(transactionItem)),
        };

    private static string NotFound(Enum value) => $"CurrencyManager: {value.GetType().Name} {value} is not found";
}
