/*
 * Reports the end of a collect-to-win event, joining the dates and state in the event's data with
 * the progress its manager holds at the call.
 */
namespace DariVor.Core;

public static partial class AnalyticsController
{
    /// <summary>
    /// The pool position is sent one higher than the manager gives it, so 0 becomes "1".
    /// </summary>
    public static void TrackCollectToWinEventComplete(EventData data) =>
        TrackWithDefaultContext(
            CollectToWinEventEnd,
            new()
            {
                ["start_date"] = DateTimeUtility.DateTimeToStringFormat(data.GetActivationDate()),
                ["complete_date"] = DateTimeUtility.DateTimeToStringFormat(RealDateTime.LocalNow),
                ["collectibles_count"] = $"{CollectToWinEventManager.Instance.GetPlayerProgress(0)}",
                ["pool_position"] = $"{CollectToWinEventManager.Instance.RewardManager.MainPlayerRacePosition() + 1}",
                ["end_cause"] = data.GetState().ToString(),
            }
        );
}
