namespace Zuntra.Optimisation.Chestroom;

public sealed class ChestroomPrize(
    ChestRoomChestRewardType rewardType,
    string productId,
    int currencyValue,
    float soundRatio
)
{
    public ChestRoomChestRewardType rewardType = rewardType;

    /// <summary>Which classic pack a card pack is.</summary>
    public string productId = productId;

    /// <summary>The coins, the gems or the cards.</summary>
    public int currencyValue = currencyValue;

    /// <summary>The volume at which its chest opens.</summary>
    public float soundRatio = soundRatio;

    public ChestroomPrize(int currencyValue, float soundRatio)
        : this(ChestRoomChestRewardType.Coins, "", currencyValue, soundRatio) { }

    public ChestroomPrize()
        : this(0, 0) { }

    public bool IsCardPack => rewardType == ChestRoomChestRewardType.CardPack;
}
