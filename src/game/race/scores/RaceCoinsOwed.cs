namespace DariVor.Features.Race;

/// <summary>
/// The coins of a race that its result has still to pay, saved from the frame that the race ends to the frame that
/// pays them: a game that ends in between, as a killed one does, leaves them to its next launch. A video doubles what
/// it pays, never what is owed.
/// </summary>
public static class RaceCoinsOwed
{
    /// <summary>Far more than any race or run earns; a save that owes more is damaged.</summary>
    public const int MostOwed = 10_000;

    private static readonly PlayerPrefsInt Stored = new("RaceResult_CoinsOwed");

    // From the race's end until its result settles on a total, what is owed follows what the race still earns, such
    // as the dive into the pool.
    private static bool isCounting;

    /// <summary>The race has ended: all that it has earned is owed, and so is all that it earns until <see cref="Owe"/>.</summary>
    public static void OweRaceTotal()
    {
        isCounting = true;
        Recount();
    }

    public static void Recount()
    {
        if (isCounting)
            Save(CoinTally.RaceTotal);
    }

    /// <summary>The result has settled on the coins that it pays without a video.</summary>
    public static void Owe(int coins)
    {
        isCounting = false;
        Save(coins);
    }

    /// <summary>Pays the result's coins, doubled or not, and owes nothing more.</summary>
    public static void Pay(int coins, TransactionPlacement placement, Node? origin = null)
    {
        isCounting = false;
        Stored.Clean();
        CurrencyManager.Instance.AddBalance(CurrencyType.Coins, coins, placement, origin);
    }

    /// <summary>
    /// Pays what a result was left owing by a game that has ended or is ending, or by a race that was left before its
    /// result.
    /// </summary>
    public static void PayLeftover()
    {
        isCounting = false;
        var coins = Math.Clamp(Stored.Value, 0, MostOwed);
        if (coins > 0)
            Pay(coins, TransactionPlacement.level_end);
        else
            Stored.Clean();
    }

    private static void Save(int coins)
    {
        if (coins > 0)
            Stored.Value = Math.Min(coins, MostOwed);
        else
            Stored.Clean();
    }
}
