/*
 * Tells the reward bubbles apart; CardPack is claimed without confetti.
 */
namespace DariVor.Features.Missions;

public enum MissionsRewardType
{
    Coins,
    Gems,
    CardPack,
}
