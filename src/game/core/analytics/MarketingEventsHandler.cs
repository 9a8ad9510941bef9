/*
 * Counts play time in stored five-second steps and passes the totals to AnalyticsController when a
 * report falls due. OnFirstFrame records the first launch and waits for Palvex to finish
 * initialising; until then OnFrame does nothing. After that, each step updates the stored time and
 * calls CheckConditions, which sends each day's report once, guarded by a stored flag. With the
 * feature switched off none of this starts.
 */
namespace DariVor.Core;

/// <summary>Adds up the play time, and reports it with the session count once one and two days have passed.</summary>
public sealed class MarketingEventsHandler : SingletonMB<MarketingEventsHandler>
{
    private const int StepSeconds = 5;

    private static readonly PlayerPrefsDateTime FirstLaunchDateTime = new("MarketingEventsHandler.FirstLaunchDate");
    private static readonly PlayerPrefsInt LastPlayTimeInSeconds = new("MarketingEventsHandler.LastPlayTimeInSeconds");
    private static readonly PlayerPrefsInt LastPlaytime = new("MarketingEventsHandler.LastPlayTime");
    private static readonly PlayerPrefsInt D0EventSent = new("MarketingEventsHandler.D0EventSent");
    private static readonly PlayerPrefsInt D1EventSent = new("MarketingEventsHandler.D1EventSent");

    private bool isInitialized;
    private float lastUpdate;

    protected override void OnFirstFrame()
    {
        if (!FeatureManager.Configuration.MarketingAnalytics)
            return;
        var isFirstLaunch = !FirstLaunchDateTime.HasValue;
        if (isFirstLaunch)
            FirstLaunchDateTime.Value = RealDateTime.LocalNow;
        Palvex.SubscribeOnInitFinishedEvent(() =>
        {
            // On a later launch, reports that fell due while the game was closed go out at once,
            // before this session adds play time.
            if (!isFirstLaunch)
            {
                CheckConditions();
                lastUpdate = Time.Now;
            }
            isInitialized = true;
        });
    }

    protected override void OnFrame()
    {
        if (!isInitialized || Time.Now <= lastUpdate + StepSeconds)
            return;
        // A step adds a flat 5 seconds however long the gap was, so a stall of 20 seconds counts
        // as 5.
        LastPlayTimeInSeconds.Value += StepSeconds;
        // Whole minutes, rounded down: 115 seconds give 1 and 120 give 2.
        LastPlaytime.Value = LastPlayTimeInSeconds.Value / 60;
        Log.Info($"Playtime: {LastPlaytime.Value} minutes");
        lastUpdate = Time.Now;
        CheckConditions();
    }

    private static void CheckConditions()
    {
        // Once both are reported the first launch is not looked at again, so a damaged date is complained of no more.
        if (BoolValue(D0EventSent.Value) && BoolValue(D1EventSent.Value))
            return;
        // Counts full 24-hour spans, not calendar dates: 23 hours after the first launch is still
        // 0.
        var days = (RealDateTime.LocalNow - FirstLaunchDateTime.Value).Days;
        if (days >= 1)
            IsPassedDayZero();
        // Both reports can fall due in one call: a player who returns after three days sends the
        // two with the same totals.
        if (days >= 2)
            IsPassedDayOne();
    }

    private static void IsPassedDayZero() =>
        ReportOnce(D0EventSent, AnalyticsController.TrackD0PlayTime, AnalyticsController.TrackD0SessionCount);

    private static void IsPassedDayOne() =>
        ReportOnce(D1EventSent, AnalyticsController.TrackD1PlayTime, AnalyticsController.TrackD1SessionCount);

    private static void ReportOnce(PlayerPrefsInt sent, Action<int> trackMinutes, Action<int> trackSessions)
    {
        if (BoolValue(sent.Value))
            return;
        trackMinutes(LastPlaytime.Value);
        trackSessions(AnalyticsStorageHelper.GetSessionCount());
        // Set last, so that if a send throws, the flag stays clear and the report is tried again.
        sent.Value = 1;
    }

    private static bool BoolValue(int value) => value != 0;
}
