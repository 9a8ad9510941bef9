namespace DariVor.Platform;

/// <summary>
/// The publisher's services: remote configuration, adverts, analytics and privacy. All of them are local, and need
/// neither a network nor an account.
/// </summary>
public static partial class Palvex
{
    private static readonly PlayerPrefsBool Premium = new("Palvex_Premium");

    private static Action? _initFinished;
    private static bool _isInitialized;

    public static PublisherSettings Settings => field ??= GetItemOrDefault<PublisherSettings>();

    /// <summary>Whether the player has bought the advert-free game.</summary>
    public static bool IsPremium => Premium.Value;

    public static bool IsChineseMarketBuild => Settings.IsChineseMarketBuild;

    private static RemoteConfigStore RemoteConfig => field ??= RemoteConfigStore.Load(Host.Cohort, Host.DataFolder);

    /// <summary>The handler runs once: when the services are ready, or at once if they already are.</summary>
    public static void SubscribeOnInitFinishedEvent(Action handler)
    {
        if (_isInitialized)
            handler();
        else
            _initFinished += handler;
    }

    /// <summary>The record of this class for the player's cohort, or one with the class's defaults.</summary>
    public static T GetItemOrDefault<T>()
        where T : class, new() => (T)GetItemOrDefault(typeof(T));

    /// <inheritdoc cref="GetItemOrDefault{T}"/>
    public static object GetItemOrDefault(Type recordClass) => RemoteConfig.Get(recordClass);

    public static void OnGameInteractable() =>
        AnalyticsLog.Record("game_interactable", new() { ["seconds"] = Time.UnscaledNow });

    public static void EnablePremium()
    {
        Premium.Value = true;
        HideBanner();
    }

    /// <summary>The two capital letters of the device's region.</summary>
    public static string GetCountryCode() => Host.Device.CountryCode;

    /// <summary>The device's region in lower case: "us".</summary>
    public static string GetLocale() => GetCountryCode().ToLowerInvariant();

    /// <summary>Answers whether the player should be offered the privacy screen.</summary>
    public static void RequestGdprApplicability(Action<bool> answer) => answer(Settings.IsPrivacyScreenOffered);

    public static void ShowPrivacySettings() => PrivacyScreen.Instance.Open();

    internal static void Initialize()
    {
        AnalyticsStorageHelper.CountSession();
        AnalyticsLog.Record(
            "session_started",
            new() { ["cohort"] = Host.Cohort, ["count"] = AnalyticsStorageHelper.GetSessionCount() }
        );
        _isInitialized = true;
        _initFinished?.Invoke();
        _initFinished = null;
    }
}
