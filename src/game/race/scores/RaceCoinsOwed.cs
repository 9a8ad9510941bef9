namespace DariVor.Features.Race;

/// <summary>
/// The coins of a race that its result has still to pay, saved from the frame that the race ends to the frame that
/// pays them: a game that ends in between, as a killed one does, leaves them to its next launch. A video doubles what
/// it pays, never what is owed. The placement that the result pays under is saved beside them, so that what a
/// launch pays is recorded as that result's own.
/// </summary>
public static class RaceCoinsOwed
{
    /// <summary>Far more than any race or run earns; a save that owes more is damaged.</summary>
    public const int MostOwed = 10_000;

    private static readonly PlayerPrefsInt Stored = new("RaceResult_CoinsOwed");

    // By its name; a save from before it was kept, or one that names no placement, owes a race's.
    private static readonly PlayerPrefsString StoredPlacement = new("RaceResult_CoinsOwedPlacement");

    // From the race's end until its result settles on a total, what is owed follows what the race still earns, such
    // as the dive into the pool.
    private static bool isCounting;

    private static string placementOwed = nameof(TransactionPlacement.level_end);

    /// <summary>The race has ended: all that it has earned is owed, and so is all that it earns until <see cref="Owe"/>.</summary>
    public static void OweRaceTotal(TransactionPlacement placement = TransactionPlacement.level_end)
    {
        isCounting = true;
        placementOwed = placement.ToString();
        Recount();
    }

    public static void Recount()
    {
        if (isCounting)
            Save(CoinTally.RaceTotal);
    }

    /// <summary>The result has settled on the coins that it pays without a video.</summary>
    public static void Owe(int coins, TransactionPlacement placement = TransactionPlacement.level_end)
    {
        isCounting = false;
        placementOwed = placement.ToString();
        Save(coins);
    }

    /// <summary>The race goes on after all, as a revived run does: it owes nothing until it ends again.</summary>
    public static void Forget()
    {
        isCounting = false;
        Save(0);
    }

    /// <summary>Pays the result's coins, doubled or not, and owes nothing more.</summary>
    public static void Pay(int coins, TransactionPlacement placement, Node? origin = null)
    {
        Forget();
        CurrencyManager.Instance.AddBalance(CurrencyType.Coins, coins, placement, origin);
    }

    /// <summary>
    /// Pays what a result was left owing by a game that has ended or is ending, or by a race that was left before its
    /// result.
    /// </summary>
    public static void PayLeftover()
    {
        var coins = Math.Clamp(Stored.Value, 0, MostOwed);
        if (coins > 0)
            Pay(coins, PlacementOwed());
        else
            Forget();
    }

    // Only a placement's own name is taken: a number, or a name that no longer exists, owes a race's.
    private static TransactionPlacement PlacementOwed()
    {
        var name = StoredPlacement.Value;
        return Enum.GetNames<TransactionPlacement>().Contains(name)
            ? Enum.Parse<TransactionPlacement>(name)
            : TransactionPlacement.level_end;
    }

    private static void Save(int coins)
    {
        if (coins > 0)
        {
            Stored.Value = Math.Min(coins, MostOwed);
            if (StoredPlacement.Value != placementOwed)
                StoredPlacement.Value = placementOwed;
        }
        else
        {
            Stored.Clean();
            StoredPlacement.Clean();
        }
    }
}
