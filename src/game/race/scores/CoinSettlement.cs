namespace DariVor.Features.Race;

/// <summary>
/// The placements that a result's coins are paid under, as they are and doubled by a video, and whether the result pays
/// for the place too.
/// </summary>
public sealed record CoinPlacements(TransactionPlacement Single, TransactionPlacement Doubled, bool PaysPlace)
{
    /// <summary>A cup round's or a dinosaur race's.</summary>
    public static readonly CoinPlacements Race = new(
        TransactionPlacement.level_end,
        TransactionPlacement.level_end_rv,
        PaysPlace: true
    );

    /// <summary>An endless run's, which has no place to pay for.</summary>
    public static readonly CoinPlacements Run = new(
        TransactionPlacement.endless_level_end,
        TransactionPlacement.endless_level_end_rv,
        PaysPlace: false
    );
}

/// <summary>
/// The coins of the result on show, whether a cup round's, a dinosaur race's or an endless run's. The race's count of
/// its coins tells what it has earned each time that changes; from the frame that the race ends, that is owed, and paid
/// once, as it is or doubled by a video, whichever the player takes first. Until then it is in the save, so that a game
/// that ends in between, as a killed one does, pays it at its next launch under the result's own placement.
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

    // The placement's name, worked out once for a result, since every coin that the race still earns saves it again.
    private string placementName = nameof(TransactionPlacement.level_end);

    // From the race's end until its result offers the coins, what is owed follows what the race still earns, such as
    // the dive into the pool.
    private bool isFollowing;
    private bool isSettled = true;

    // What the race has earned so far, as its count last told: for its place, and for all else.
    private (int Place, int Others) earned;

    /// <summary>What collecting pays.</summary>
    public int Owed => Math.Clamp(Stored.Value, 0, MostOwed);

    /// <summary>What doubling pays.</summary>
    public int Doubled => Owed * VideoFactor;

    /// <summary>The result has been paid, or there is no result.</summary>
    public bool IsSettled => isSettled;

    /// <summary>
    /// What the race has earned so far, for its place and for all else, as its count of coins has it now. Once the
    /// race has ended it is owed in the same frame, so that a game killed in the next loses none of it.
    /// </summary>
    public void Earned(int place, int others)
    {
        earned = (place, others);
        if (isFollowing)
            Save(Earning);
    }

    /// <summary>
    /// The race has ended: all that it has earned is owed, and so is all that it earns until its result offers the
    /// coins.
    /// </summary>
    public void OweRace(CoinPlacements paidAs)
    {
        (placements, placementName) = (paidAs, paidAs.Single.ToString());
        (isFollowing, isSettled) = (true, false);
        Save(Earning);
    }

    /// <summary>The result shows its coins and offers to pay them: from now on, what is owed is what it pays.</summary>
    public void Offer() => isFollowing = false;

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

    /// <summary>A player who quits before the result pays keeps what the race earned.</summary>
    protected override void OnQuit() => PayLeftover();

    private int Earning => placements.PaysPlace ? earned.Place + earned.Others : earned.Others;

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
