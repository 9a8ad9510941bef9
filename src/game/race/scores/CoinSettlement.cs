namespace DariVor.Features.Race;

/// <summary>The placements that a result's coins are paid under: as they are, and doubled by a video.</summary>
public sealed record CoinPlacements(TransactionPlacement Single, TransactionPlacement Doubled)
{
    /// <summary>A cup round's or a dinosaur race's.</summary>
    public static readonly CoinPlacements Race = new(TransactionPlacement.level_end, TransactionPlacement.level_end_rv);

    /// <summary>An endless run's.</summary>
    public static readonly CoinPlacements Run = new(
        TransactionPlacement.endless_level_end,
        TransactionPlacement.endless_level_end_rv
    );
}

/// <summary>
/// The coins of the result on show, whether a cup round's, a dinosaur race's or an endless run's. They are owed from
/// the frame that the race ends and paid once, as they are or doubled by a video, whichever the player takes first.
/// Until then they are in the save, so that a game that ends in between, as a killed one does, pays them at its next
/// launch under the result's own placement.
/// </summary>
public sealed class CoinSettlement : SingletonMB<CoinSettlement>
{
    /// <summary>What a video multiplies the coins by.</summary>
    public const int VideoFactor = 2;

    /// <summary>Far more than any race or run earns; a save that owes more is damaged.</summary>
    public const int MostOwed = 10_000;

    private static readonly PlayerPrefsInt Stored = new("RaceResult_CoinsOwed");

    // The placement is saved by its name. A save written before it was kept, or one that names none, is paid as a
    // race's.
    private static readonly PlayerPrefsString StoredPlacement = new("RaceResult_CoinsOwedPlacement");

    private CoinPlacements placements = CoinPlacements.Race;

    // The placement's name, worked out once for a result, since every frame until it is paid saves it again.
    private string placementName = nameof(TransactionPlacement.level_end);

    // From the race's end until its result settles on a total, what is owed follows what the race still earns, such
    // as the dive into the pool.
    private bool isFollowing;
    private bool isSettled = true;

    /// <summary>What collecting pays.</summary>
    public int Owed => Math.Clamp(Stored.Value, 0, MostOwed);

    /// <summary>What doubling pays.</summary>
    public int Doubled => Owed * VideoFactor;

    /// <summary>The result has been paid, or there is no result.</summary>
    public bool IsSettled => isSettled;

    /// <summary>The race has ended: all that it has earned is owed, and so is all that it earns until <see cref="Owe"/>.</summary>
    public void OweRace(CoinPlacements paidAs)
    {
        Open(paidAs);
        isFollowing = true;
        Recount();
    }

    /// <summary>The result has settled on the coins that it pays without a video.</summary>
    public void Owe(int coins, CoinPlacements paidAs)
    {
        Open(paidAs);
        Save(coins);
    }

    /// <summary>The race goes on after all, as a revived run does: it owes nothing until it ends again.</summary>
    public void Forget()
    {
        (isFollowing, isSettled) = (false, true);
        Save(0);
    }

    /// <summary>Pays what is owed, once: the coins paid, or null when the result was paid already.</summary>
    public int? Collect(Node? origin = null) => Settle(Owed, placements.Single, origin);

    /// <summary>Pays twice what is owed in place of it, once: the coins paid, or null when the result was paid already.</summary>
    public int? Double(Node? origin = null) => Settle(Doubled, placements.Doubled, origin);

    /// <summary>
    /// Pays what a result was left owing by a game that has ended or is ending, or by a race that was left before its
    /// result.
    /// </summary>
    public void PayLeftover()
    {
        var (coins, placement) = (Owed, PlacementOwed());
        Forget();
        if (coins > 0)
            CurrencyManager.Instance.AddBalance(CurrencyType.Coins, coins, placement);
    }

    /// <summary>Brings what is owed up to what the race has earned, while the result follows it.</summary>
    public void Recount()
    {
        if (isFollowing)
            Save(VictoryScreenReworkManager.Instance.RaceTotal);
    }

    // After the frame's hooks, so that what the race earns in a frame is owed in that frame.
    protected override void OnLateFrame() => Recount();

    /// <summary>A player who quits before the result pays keeps what the race earned.</summary>
    protected override void OnQuit() => PayLeftover();

    private void Open(CoinPlacements paidAs)
    {
        (placements, placementName) = (paidAs, paidAs.Single.ToString());
        (isFollowing, isSettled) = (false, false);
    }

    private int? Settle(int coins, TransactionPlacement placement, Node? origin)
    {
        if (isSettled)
            return null;
        Forget();
        CurrencyManager.Instance.AddBalance(CurrencyType.Coins, coins, placement, origin);
        return coins;
    }

    // Only a placement's own name is taken: a number, or a name that no longer exists, owes a race's.
    private static TransactionPlacement PlacementOwed()
    {
        var name = StoredPlacement.Value;
        return Enum.GetNames<TransactionPlacement>().Contains(name)
            ? Enum.Parse<TransactionPlacement>(name)
            : TransactionPlacement.level_end;
    }

    private void Save(int coins)
    {
        if (coins > 0)
        {
            Stored.Value = Math.Min(coins, MostOwed);
            if (StoredPlacement.Value != placementName)
                StoredPlacement.Value = placementName;
        }
        else
        {
            Stored.Clean();
            StoredPlacement.Clean();
        }
    }
}
