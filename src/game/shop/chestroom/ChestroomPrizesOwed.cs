namespace Zuntra.Optimisation.Chestroom;

/// <summary>
/// What the opened chests have still to give, saved in the frame that spends their key. Coins and gems are paid as
/// each chest bursts, packs when the room closes; what a game that ended before then left is given at its next
/// launch.
/// </summary>
public static class ChestroomPrizesOwed
{
    private const string KeyPrefix = "Zuntra.Optimisation.Chestroom.";

    private static readonly PlayerPrefsInt Packs = new(KeyPrefix + "packsOwed");
    private static readonly PlayerPrefsInt Coins = new(KeyPrefix + "coinsOwed");
    private static readonly PlayerPrefsInt Gems = new(KeyPrefix + "gemsOwed");

    public static int PackCount => Math.Clamp(Packs.Value, 0, ChestroomController.ChestCount);

    private static List<ChestroomPrize> Prizes => ChestroomController.Instance.ChestRoomChestsConfig.ChestPrizes;

    public static void Owe(ChestroomPrize prize)
    {
        if (prize.IsCardPack)
            Packs.Value = PackCount + 1;
        else if (AccountOf(prize) is { } owed)
            owed.Value = int.CreateSaturating((long)Owed(owed, prize.rewardType) + Math.Max(0, prize.currencyValue));
    }

    /// <summary>A chest has paid its coins or gems.</summary>
    public static void Settle(ChestroomPrize prize)
    {
        if (AccountOf(prize) is not { } owed)
            return;
        var left = Owed(owed, prize.rewardType) - prize.currencyValue;
        if (left > 0)
            owed.Value = left;
        else
            owed.Clean();
    }

    public static void ForgetPacks() => Packs.Clean();

    /// <summary>Pays the coins and gems of chests that a game ended before they burst.</summary>
    public static void PayCurrencies()
    {
        foreach (var (owed, type, currency) in Accounts())
        {
            var amount = Owed(owed, type);
            owed.Clean();
            if (amount > 0)
                CurrencyManager.Instance.AddBalance(currency, amount, TransactionPlacement.chestroom);
        }
    }

    private static (PlayerPrefsInt Owed, ChestRoomChestRewardType Type, CurrencyType Currency)[] Accounts() =>
        [
            (Coins, ChestRoomChestRewardType.Coins, CurrencyType.Coins),
            (Gems, ChestRoomChestRewardType.Gems, CurrencyType.Gems),
        ];

    private static PlayerPrefsInt? AccountOf(ChestroomPrize prize) =>
        Array.Find(Accounts(), account => account.Type == prize.rewardType).Owed;

    // Never more than all the room's prizes of the kind, whatever a damaged save says; a remote list may hold prizes
    // that add up past the largest number.
    private static int Owed(PlayerPrefsInt owed, ChestRoomChestRewardType type) =>
        Math.Clamp(
            owed.Value,
            0,
            int.CreateSaturating(
                Prizes.Where(prize => prize.rewardType == type).Sum(prize => (long)Math.Max(0, prize.currencyValue))
            )
        );
}
