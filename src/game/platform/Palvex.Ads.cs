namespace DariVor.Platform;

public static partial class Palvex
{
    private static Action<bool>? _rewardedVideoLoaded;
    private static float _lastInterstitialTime;

    /// <summary>The banner was shown or hidden.</summary>
    internal static Action? BannerChanged;

    /// <summary>The videos are built in, so one is at hand unless <see cref="SetRewardedVideoAvailable"/> says not.</summary>
    public static bool IsRewardedVideoAvailable { get; private set; } = true;

    public static bool IsBannerAvailable => Settings.IsBannerEnabled;
    public static bool IsBannerShown { get; private set; }

    /// <summary>The list that hears whether a video is at hand, for a component to listen to.</summary>
    public static ref Action<bool>? RewardedVideoLoaded => ref _rewardedVideoLoaded;

    public static void SubscribeOnRewardedVideoLoaded(Action<bool> callback) => _rewardedVideoLoaded += callback;

    public static void UnSubscribeOnRewardedVideoLoaded(Action<bool> callback) => _rewardedVideoLoaded -= callback;

    public static void SetRewardedVideoAvailable(bool isAvailable)
    {
        if (isAvailable == IsRewardedVideoAvailable)
            return;
        IsRewardedVideoAvailable = isAvailable;
        _rewardedVideoLoaded?.Invoke(isAvailable);
    }

    public static void OnRewardedVideoButtonShown(string placement) =>
        AnalyticsLog.Record("rewarded_button_shown", new() { ["placement"] = placement });

    /// <param name="callback">Always runs, with whether the reward was earned.</param>
    public static void ShowRewardedVideo(Action<bool>? callback, string? placement = null)
    {
        if (IsRewardedVideoAvailable && !AdvertPlayer.Instance.IsPlaying)
            PlayAdvert(AdvertKind.Rewarded, placement, callback);
        else
            callback?.Invoke(false);
    }

    /// <param name="callback">Always runs: when the advert closes, or at once with false if none is due.</param>
    /// <param name="ignoreConditions">Lifts the pacing. A premium player sees no interstitial even so.</param>
    public static void ShowInterstitial(Action<bool>? callback, bool ignoreConditions = false, string? type = null)
    {
        var isDue = Time.UnscaledNow - _lastInterstitialTime >= Settings.InterstitialIntervalSeconds;
        if (IsPremium || !(isDue || ignoreConditions) || AdvertPlayer.Instance.IsPlaying)
        {
            callback?.Invoke(false);
            return;
        }
        PlayAdvert(
            AdvertKind.Interstitial,
            type,
            _ =>
            {
                _lastInterstitialTime = Time.UnscaledNow;
                callback?.Invoke(true);
            }
        );
    }

    public static void ShowBanner() => SetBannerShown(IsBannerAvailable && !IsPremium);

    public static void HideBanner() => SetBannerShown(false);

    private static void SetBannerShown(bool isShown)
    {
        IsBannerShown = isShown;
        BannerChanged?.Invoke();
    }

    private static void PlayAdvert(AdvertKind kind, string? placement, Action<bool>? closed) =>
        AdvertPlayer.Instance.Play(
            kind,
            wasWatched =>
            {
                AnalyticsLog.Record(
                    "advert_closed",
                    new()
                    {
                        ["kind"] = kind,
                        ["placement"] = placement,
                        ["watched"] = wasWatched,
                    }
                );
                closed?.Invoke(wasWatched);
            }
        );
}
