/*
 * Holds the limits by which AdsController skips interstitials; the feature is off by default.
 */
namespace DariVor.Features.Ads;

/// <summary>Which interstitials a new player is spared.</summary>
public sealed class AdsOnboardingRemoteConfig() : SwitchableFeatureConfig(isEnabled: false)
{
    /// <summary>
    /// A limit left at this value never ends the skipping.
    /// </summary>
    public const int NoLimit = -1;

    public int InterstitialIgnoredLevel = NoLimit;
    public int InterstitialIgnoredGameCount = NoLimit;
    public int InterstitialIgnoredMaxCount = NoLimit;
    public InterstitialCategory InterstitialIgnoredCategory = InterstitialCategory.Any;
}
