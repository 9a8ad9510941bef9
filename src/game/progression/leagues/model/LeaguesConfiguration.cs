/*
 * Builds the ladder of steps and answers lookups on it. Initialize tries the remote record first
 * and falls back on the default values if that yields no usable ladder. InitializeSteps grows the
 * thresholds by powers of the multiplier, and the pattern makes each a rank step, a reward step or
 * a carry into the next step. Steps is empty until Initialize has run.
 */
namespace DariVor.Features.Leagues;

/// <summary>The ladder: its looks come from the designer, its steps from the remote numbers.</summary>
public sealed class LeaguesConfiguration
{
    private const int Thresholds = 90;
    private const int RankStep = 1;
    private const int RewardStep = 2;

    public required IReadOnlyList<LeaguesRankData> Ranks { get; init; }
    public required IReadOnlyList<LeaguesRewardView> RewardsView { get; init; }
    public LeaguesRewardDefinition Rewards { get; private set; } = new();
    public LeaguesXpRewardDefinition XpRewards { get; private set; } = new();
    public IReadOnlyList<LeaguesStepData> Steps { get; private set; } = [];

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToTens(int value) => Maths.RoundToInt(value / 10f) * 10;

    /// <summary>
    /// With the default numbers the first two thresholds, about 306 and 312, both round to 310; the
    /// first folds into the second, so step 1 needs 620. All 90 thresholds give 45 steps, 27 of
    /// them ranks.
    /// </summary>
    public static List<LeaguesStepData> InitializeSteps(LeaguesRemoteConfig remote, List<LeaguesRewardData> rewards)
    {
        var steps = new List<LeaguesStepData>();
        int ranks = 0,
            rewardSteps = 0,
            sum = 0,
            total = 0;
        for (var power = 1; power <= Thresholds; power++)
        {
            var threshold = RoundToTens(
                (int)(remote.XPRequirementBase * MathF.Pow(remote.XPRequirementMultiplier, power))
            );
            sum += threshold;
            total += threshold;
            switch (remote.Pattern[(power - 1) % remote.Pattern.Length])
            {
                case RankStep:
                    steps.Add(new(steps.Count + 1, sum, total) { RankId = $"{LeaguesStepData.RankPrefix}{++ranks}" });
                    break;
                case RewardStep:
                    // The list of rewards repeats: with 3 of them, the fifth reward step divides 4
                    // by 3 and gets round 1, place 1, the second reward.
                    var (round, place) = Math.DivRem(rewardSteps++, rewards.Count);
                    steps.Add(new(steps.Count + 1, sum, total) { Reward = rewards[place], RewardIteration = round });
                    break;
                // Skips the reset of sum below, so this threshold is added to the next step's
                // requirement.
                default:
                    continue;
            }
            sum = 0;
        }
        return steps;
    }

    public void Initialize(LeaguesRemoteConfig remote)
    {
        // The experience table has nothing to do with the ladder's shape, so a ladder turned down keeps it.
        XpRewards = Read(remote.XpRewardDefinition, XpRewards);
        if (TryApply(remote))
            return;
        Log.Error("Leagues: the remote record gives no ladder that ends in a known rank; using the default one.");
        TryApply(new());
    }

    public LeaguesRankData? GetRankData(string rankId) => Ranks.FirstOrDefault(rank => rank.RankId == rankId);

    /// <summary>
    /// Indices start at 1, so 0 and anything past the last step give null.
    /// </summary>
    public LeaguesStepData? GetStepData(int index) => Steps.ElementAtOrDefault(index - 1);

    public LeaguesStepData? GetStepData(string rankId) => Steps.FirstOrDefault(step => step.RankId == rankId);

    /// <summary>The first rank step at or above an index.</summary>
    public LeaguesStepData? GetRankStepFrom(int index) =>
        Steps.FirstOrDefault(step => step.IsRankStep && step.Index >= index);

    public LeaguesRewardView? GetRewardView(RewardType type)
    {
        // Only the look changes; the step keeps its own reward type.
        var shown =
            type == RewardType.CardPack && FeatureManager.Configuration.SkinShop ? RewardType.RarityCardPack : type;
        return RewardsView.FirstOrDefault(view => view.RewardType == shown);
    }

    /// <summary>
    /// Needs a built ladder, since indexing an empty one throws.
    /// </summary>
    public int GetTotalXpRequired() => Steps[^1].TotalXpRequired;

    private static T Read<T>(string json, T otherwise)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? otherwise : Json.Read<T>(json) ?? otherwise;
        }
        catch (System.Text.Json.JsonException exception)
        {
            Log.Error($"Leagues: unreadable {typeof(T).Name}: {exception.Message}");
            return otherwise;
        }
    }

    private bool TryApply(LeaguesRemoteConfig remote)
    {
        var rewards = Read(remote.RewardDefinition, Rewards);
        if (remote.Pattern is not { Length: > 0 } || rewards.Data is not { Count: > 0 })
            return false;
        var steps = InitializeSteps(remote, rewards.Data);
        // The last step must carry the id of a rank in Ranks, so numbers that make more ranks than
        // the designer supplied are refused. Nothing is assigned before this check, so a refusal
        // leaves Steps and Rewards as they were.
        if (steps is not [.., var last] || GetRankData(last.RankId) is null)
            return false;
        (Steps, Rewards) = (steps, rewards);
        return true;
    }
}
