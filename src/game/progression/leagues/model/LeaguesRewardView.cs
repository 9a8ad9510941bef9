namespace DariVor.Features.Leagues;

/// <param name="ViewPrefabs">One model for each round of the reward list; the last serves all later ones.</param>
public sealed record LeaguesRewardView(RewardType RewardType, Sprite Icon, IReadOnlyList<Template<Node>> ViewPrefabs)
{
    public Template<Node>? GetViewPrefab(int iteration) =>
        ViewPrefabs.ElementAtOrDefault(Math.Min(iteration, ViewPrefabs.Count - 1));
}
