/*
 * Lists the reward kinds, whose order must stay because remote definitions store them as numbers.
 */
namespace DariVor.Features.Leagues;

public enum RewardType
{
    None,
    Coins,
    Gems,
    CardPack,
    RarityCardPack,
}
