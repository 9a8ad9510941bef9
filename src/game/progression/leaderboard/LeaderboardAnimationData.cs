/*
 * Sets the pace of a climb, in seconds, and how far the player's row grows when lifted.
 */
namespace Zuntra.Meta;

public sealed class LeaderboardAnimationData
{
    public float playerUpScaleDuration { get; init; } = 0.2f;
    public float playerUpScaleFactor { get; init; } = 1.1f;
    public float playerDownScaleDuration { get; init; } = 0.4f;
    /// <summary>
    /// The time aimed at for scrolling more than 9 ranks; shorter climbs use 0.3 seconds instead.
    /// </summary>
    public float duration { get; init; } = 4f;
    public float waitingTime { get; init; } = 2.5f;
}
