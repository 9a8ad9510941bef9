/*
 * Decides whether an interstitial is requested or skipped, and counts the moments at which one was
 * due. ShowInterstitial asks CanIgnoreInterstitial first and counts afterwards, so the rule sees
 * earlier moments only. The counts are kept in player prefs and grow only while the onboarding is
 * on.
 */
namespace DariVor.Features.Ads;

/// <summary>Requests interstitials, sparing a new player the first ones while the advert onboarding is on.</summary>
public static class AdsController
{
    private const string KeyPrefix = "DariVor.Features.AdsOnboarding.";

    public static readonly PlayerPrefsInt SuccessInterstitialCount = new(KeyPrefix + "SuccessInterstitialCount");
    public static readonly PlayerPrefsInt FailInterstitialCount = new(KeyPrefix + "FailInterstitialCount");

    public static bool IsOnboardingEnabled => Onboarding.IsEnabled;

    private static AdsOnboardingRemoteConfig Onboarding => FeatureManager.Configuration.AdsOnboarding.Config;

    /// <param name="onComplete">Always runs: after the advert, or at once when none is shown.</param>
    public static void ShowInterstitial(
        Action? onComplete,
        bool ignoreConditions,
        string interstitialType,
        InterstitialCategory category
    )
    {
        var gameCount = AnalyticsStorageHelper.GetGameCount();
        if (IsOnboardingEnabled && CanIgnoreInterstitial(FeatureManager.CurrentLevel, gameCount, category))
            onComplete?.Invoke();
        else
            Palvex.ShowInterstitial(_ => onComplete?.Invoke(), ignoreConditions, interstitialType);
        // Counts the moment whether the advert was skipped or requested. Only Fail goes to the
        // failure count, so Any is counted as a success.
        TrackInterstitial(isSuccess: category != InterstitialCategory.Fail);
    }

    /// <summary>
    /// Skips an advert only if category, level, game count and number of moments all fall within
    /// the config. With a level limit of 3, a success that has moved the player to level 4 still
    /// counts as level 3 and can be skipped. The present moment is added to the count: with a
    /// maximum of 2, one earlier moment gives 2 and is skipped, two give 3 and are not.
    /// </summary>
    public static bool CanIgnoreInterstitial(int level, int gameCount, InterstitialCategory category)
    {
        var ignoredCategory = Onboarding.InterstitialIgnoredCategory;

        // After a success the level has already moved on from the one that was played.
        var playedLevel = category == InterstitialCategory.Success ? level - 1 : level;
        return (ignoredCategory == InterstitialCategory.Any || ignoredCategory == category)
            && IsInterstitialLevelIgnored(playedLevel)
            && IsInterstitialGameIgnored(gameCount)
            && IsWithin(MomentsSoFar(category) + 1, Onboarding.InterstitialIgnoredMaxCount);
    }

    public static bool IsInterstitialLevelIgnored(int level) => IsWithin(level, Onboarding.InterstitialIgnoredLevel);

    public static bool IsInterstitialGameIgnored(int gameCount) =>
        IsWithin(gameCount, Onboarding.InterstitialIgnoredGameCount);

    public static void TrackInterstitial(bool isSuccess)
    {
        if (IsOnboardingEnabled)
            (isSuccess ? SuccessInterstitialCount : FailInterstitialCount).Value++;
    }

    /// <summary>
    /// Counts the moments of one category, or of both together for Any.
    /// </summary>
    private static int MomentsSoFar(InterstitialCategory category) =>
        category switch
        {
            InterstitialCategory.Fail => FailInterstitialCount.Value,
            InterstitialCategory.Success => SuccessInterstitialCount.Value,
            _ => FailInterstitialCount.Value + SuccessInterstitialCount.Value,
        };

    /// <summary>
    /// The limit itself is still inside, and NoLimit lets any value pass.
    /// </summary>
    private static bool IsWithin(int value, int limit) => limit == AdsOnboardingRemoteConfig.NoLimit || value <= limit;
}
