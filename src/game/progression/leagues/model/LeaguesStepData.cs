namespace DariVor.Features.Leagues;

/// <summary>A rung of the ladder, which gives either a rank or a reward.</summary>
public sealed class LeaguesStepData(int index, int xpRequired, int totalXpRequired)
{
    public const string RankPrefix = "rank_";

    /// <summary>From 1.</summary>
    public int Index => index;
    public int XpRequired => xpRequired;
    public int TotalXpRequired => totalXpRequired;
    public string RankId { get; init; } = "";
    public LeaguesRewardData Reward { get; init; } = new();
    public int RewardIteration { get; init; }

    /// <summary>Whether the tower has played it, which it does once only.</summary>
    public PlayerPrefsBool IsCompleted { get; } = new($"LeaguesStep_{index}_IsCompleted");

    public bool IsRankStep => RankId.Length > 0;
    public RewardType RewardType => Reward.RewardType;
    public int RewardAmount => Reward.GetAmount(RewardIteration);

    public int GetRank() => IsRankStep ? int.Parse(RankId.AsSpan(RankPrefix.Length)) : -1;
}
