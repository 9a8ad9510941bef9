/*
 * Works out a reward's size, which grows with each round of the list: 400 coins at a multiplier of
 * 1.3 become 520, then 676, rounded to 680.
 */
namespace DariVor.Features.Leagues;

public sealed class LeaguesRewardData
{
    public RewardType RewardType;
    public int BaseAmount;
    public float Multiplier = 1f;
    public int Increment;

    /// <param name="iteration">How often the list of rewards has come round.</param>
    public int GetAmount(int iteration)
    {
        if (iteration == 0)
            return BaseAmount;
        var amount = (int)(BaseAmount * MathF.Pow(Multiplier, iteration) + Increment * iteration);
        return RewardType == RewardType.Coins ? LeaguesConfiguration.RoundToTens(amount) : amount;
    }
}
