namespace Tracking;

/// <summary>The name of a currency in analytics.</summary>
public enum TransactionItem
{
    coins,
    gems,
    skipits,
    xp,
}
