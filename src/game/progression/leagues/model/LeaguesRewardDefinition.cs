/*
 * Supplies the starting list of rewards, dealt to the reward steps in this order, for when the
 * remote definition is empty or can't be read.
 */
namespace DariVor.Features.Leagues;

public sealed class LeaguesRewardDefinition
{
    public List<LeaguesRewardData> Data =
    [
        new()
        {
            RewardType = RewardType.Coins,
            BaseAmount = 400,
            Multiplier = 1.3f,
        },
        new()
        {
            RewardType = RewardType.Gems,
            BaseAmount = 15,
            Increment = 5,
        },
        new() { RewardType = RewardType.CardPack, BaseAmount = 15 },
        new() { RewardType = RewardType.RarityCardPack },
    ];
}
