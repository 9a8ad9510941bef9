/*
 * Gives other code static access to the leagues, for granting experience and picking rank icons.
 * The ladder comes from LeaguesManager, whose instance the icon methods need; only
 * GetRankIconsNear allows for its absence, with an empty list. It finds neighbours by the same two
 * searches as the random pick, so both agree on which ranks are near.
 */
namespace DariVor.Features.Leagues;

/// <summary>What the rest of the game needs of the leagues.</summary>
public static class LeaguesHelper
{
    private const float ShareOfEachNeighbour = 0.25f;

    public static bool IsUnlocked => FlowController.Instance.IsFeatureFlowEnabled(Feature.Leagues);
    public static LeaguesXpRewardDefinition XpRewards => Ladder.XpRewards;

    private static LeaguesConfiguration Ladder => LeaguesManager.Instance.Configuration;

    /// <summary>Gives nothing until the leagues are unlocked.</summary>
    public static void GrantXp(int amount, TransactionPlacement placement, Node? origin)
    {
        if (IsUnlocked && amount > 0)
            CurrencyManager.Instance.AddBalance(CurrencyType.XP, amount, placement, origin);
    }

    public static Sprite? GetRankIcon(bool isPlayer) => isPlayer ? GetPlayerRankIcon() : GetOpponentRankIcon();

    public static Sprite GetPlayerRankIcon() => LeaguesManager.Instance.CurrentRank.SmallIcon;

    public static Sprite? GetOpponentRankIcon() => Ladder.GetRankData(GetRandomRankId())?.SmallIcon;

    /// <summary>Every icon that <see cref="GetRankIcon"/> can give at the player's rank: its own and those beside it.</summary>
    public static IEnumerable<Sprite> GetRankIconsNear()
    {
        if (LeaguesManager.InstanceOrNull is not { CurrentRank: var rank })
            return [];
        // A rank without a step, such as the default one below the first step, has no rank under
        // it, so only the first rank step counts as a neighbour.
        IEnumerable<string> near = Ladder.GetStepData(rank.RankId) is { } step
            ? [GetPreviousRank(step.Index - 1), GetNextRank(rank, step.Index + 1)]
            : [GetNextRank(rank, 1)];
        return [rank.SmallIcon, .. near.Select(id => Ladder.GetRankData(id)?.SmallIcon).OfType<Sprite>()];
    }

    /// <summary>The player's rank half of the time, else one beside it.</summary>
    public static string GetRandomRankId()
    {
        var rank = LeaguesManager.Instance.CurrentRank;
        var draw = Rng.Cosmetic.Value;
        if (Ladder.GetStepData(rank.RankId) is not { } step)
            return draw < 0.5f ? rank.RankId : GetNextRank(rank, 1);
        // A draw of 0.1 gives the rank below, 0.5 the player's own and 0.9 the one above.
        return draw switch
        {
            < ShareOfEachNeighbour => GetPreviousRank(step.Index - 1),
            > 1 - ShareOfEachNeighbour => GetNextRank(rank, step.Index + 1),
            _ => rank.RankId,
        };
    }

    /// <summary>
    /// Past the last rank step nothing is found, and the player's own rank comes back.
    /// </summary>
    public static string GetNextRank(LeaguesRankData playerRank, int startStepIndex) =>
        Ladder.GetRankStepFrom(startStepIndex)?.RankId ?? playerRank.RankId;

    /// <summary>
    /// Searches the first startStepIndex steps: if ranks stand at 2 and 4, then 3 gives the rank at
    /// 2, and 1 gives the default.
    /// </summary>
    public static string GetPreviousRank(int startStepIndex) =>
        Ladder.Steps.Take(startStepIndex).LastOrDefault(step => step.IsRankStep)?.RankId
        ?? LeaguesManager.DefaultRankId;
}
