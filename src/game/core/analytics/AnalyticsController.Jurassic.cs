/*
 * Reports Jurassic race progress at two moments, after a level and when the event ends. Both
 * reports take the wins and the pool place from the race manager at the time of the call and
 * travel with the default context.
 */
namespace DariVor.Core;

public static partial class AnalyticsController
{
    private static int JurassicWins => JurassicRaceManager.Instance.GetPlayerProgress(0);
    /// <summary>
    /// One above what the reward manager returns, so 0 is reported as place 1.
    /// </summary>
    private static int JurassicPlace => JurassicRaceManager.Instance.RewardManager.MainPlayerRacePosition() + 1;

    public static void TrackJurassicLevelEnded() =>
        TrackWithDefaultContext(
            JurassicLevelEnd,
            new()
            {
                ["jurassicRace_player_position"] = $"{RaceManager.Instance.GetPlayerFinishPosition() + 1}",
                ["jurassicRace_wins_count"] = JurassicWins,
                ["jurassicRace_pool_position"] = $"{JurassicPlace}",
            }
        );

    /// <summary>
    /// The wins count is sent as text here, while the level event sends the same key as a number.
    /// </summary>
    public static void TrackJurassicRaceComplete(EventData data) =>
        TrackWithDefaultContext(
            JurassicEventEnd,
            new()
            {
                ["jurassicRace_startDate"] = DateTimeUtility.DateTimeToStringFormat(data.GetActivationDate()),
                ["jurassicRace_completeDate"] = DateTimeUtility.DateTimeToStringFormat(RealDateTime.LocalNow),
                ["jurassicRace_wins_count"] = $"{JurassicWins}",
                ["jurassicRace_pool_position"] = $"{JurassicPlace}",
                ["jurassicRace_endCause"] = data.GetState().ToString(),
            }
        );
}
