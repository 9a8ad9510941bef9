/*
 * Sends day-zero and day-one play time and session counts, each as a named event to the analytics
 * providers and as a token event to the attribution provider. The four measuring methods send the
 * raw number first, then compare it with a threshold from the remote configuration and, once it is
 * reached, send a second event that marks the player as tagged. TrackAttributed makes both sends
 * for all of them. Nothing here remembers what was sent, so the caller must see to it that a
 * report goes out only once.
 */
namespace DariVor.Core;

// How much a new player played on the first two days. These events carry no context.
public static partial class AnalyticsController
{
    private static MarketingAnalyticsRemoteConfig Thresholds => FeatureManager.Configuration.MarketingAnalytics.Config;

    public static void TrackD0PlayTime(int minutes)
    {
        // Unlike the other three measures, this one names its providers, adding Attribution to the
        // default two.
        TrackAttributed(
            "d0_playtime",
            "q7mfte",
            new() { ["playtime"] = minutes },
            [.. Providers, AnalyticsProvider.Attribution]
        );
        // The threshold is inclusive: with the default of 19, a player with 19 minutes is tagged
        // and one with 18 is not.
        if (minutes >= Thresholds.D0TaggedPlaytimeThreshold)
            TrackD0PlaytimeTaggedUser();
        Log.Info($"tracking D0 Playtime: {minutes}");
    }

    public static void TrackD1PlayTime(int minutes)
    {
        TrackAttributed("d1_playtime", "b8dtqa", new() { ["playtime"] = minutes });
        if (minutes >= Thresholds.D1TaggedPlaytimeThreshold)
            TrackD1PlaytimeTaggedUser();
        Log.Info($"tracking D1 Playtime: {minutes}");
    }

    public static void TrackD0SessionCount(int count)
    {
        TrackAttributed("d0_nb_sessions", "r9cwpe", new() { ["sessionCount"] = count });
        if (count >= Thresholds.D0TaggedSessionThreshold)
            TrackD0SessionCountTaggedUser();
        Log.Info($"tracking D0 session count: {count}");
    }

    public static void TrackD1SessionCount(int count)
    {
        TrackAttributed("d1_nb_sessions", "m5qhzo", new() { ["sessionCount"] = count });
        if (count >= Thresholds.D1TaggedSessionThreshold)
            TrackD1SessionCountTaggedUser();
        Log.Info($"tracking D1 session count: {count}");
    }

    public static void TrackD0PlaytimeTaggedUser() => TrackTagged("d0_playtime_tagged_user", "w2nkro", "D0 Playtime");

    public static void TrackD1PlaytimeTaggedUser() => TrackTagged("d1_playtime_tagged_user", "k4sgnu", "D1 Playtime");

    public static void TrackD0SessionCountTaggedUser() =>
        TrackTagged("d0_nb_sessions_tagged_user", "t3gkav", "D0 Session count");

    public static void TrackD1SessionCountTaggedUser() =>
        TrackTagged("d1_nb_sessions_tagged_user", "d6rnwi", "D1 Session count");

    /// <summary>Of an event's two tokens, only this platform's is sent.</summary>
    public static void SendAdjustEvent(string otherPlatformToken, string token, EventProperties? properties) =>
        SendAdjustEvent(token, properties);

    public static void SendAdjustEvent(string token, EventProperties? properties) =>
        Palvex.TrackCustomEvent(token, properties, providers: [AnalyticsProvider.Attribution]);

    /// <summary>
    /// The tagged event has no properties, since its arrival is the whole message; measure only
    /// feeds the log line.
    /// </summary>
    private static void TrackTagged(string name, string token, string measure)
    {
        TrackAttributed(name, token, null);
        Log.Info($"{measure} tagged user was tracked");
    }

    /// <summary>
    /// With providers left null the named event goes to Providers. The token event goes to
    /// attribution alone, with the same properties.
    /// </summary>
    private static void TrackAttributed(
        string name,
        string token,
        EventProperties? properties,
        IReadOnlyList<AnalyticsProvider>? providers = null
    )
    {
        Palvex.TrackCustomEvent(name, properties, CustomEventType, providers ?? Providers);
        SendAdjustEvent(token, properties);
    }
}
