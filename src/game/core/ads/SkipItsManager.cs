namespace DariVor.Features.SkipIts;

/// <summary>The gateway to rewarded videos: a player who holds a skip token spends that instead of watching.</summary>
public sealed class SkipItsManager : SingletonMB<SkipItsManager>
{
    private const float CounterScale = 1.25f;
    private const float CounterPopSeconds = 0.25f;
    private const float CounterRise = 50f;
    private const float CounterSeconds = 1f;

    private Tween? _counterExit;

    /// <summary>Raised at every change of the token balance, with whether any token is left.</summary>
    public static Action<bool>? onSkipItsAvailable;

    /// <summary>What rises from the button when a token is spent.</summary>
    public required RectNode SkipItCountDownObject { get; init; }

    public bool IsSkipItsEnabled => FlowController.Instance.IsFeatureFlowEnabled(Feature.SkipIts);
    public bool HasUsableSkipIts => IsSkipItsEnabled && Balance > 0;
    public bool IsRewardedVideoAvailable => Palvex.IsRewardedVideoAvailable;
    public bool IsRewardedVideoOrSkipItsAvailable => HasUsableSkipIts || IsRewardedVideoAvailable;

    private static int Balance => CurrencyManager.Instance.GetBalance(CurrencyType.SkipIts);

    public static void SubscribeOnRewardedVideoOrSkipItsAvailable(Action<bool> callback)
    {
        Palvex.SubscribeOnRewardedVideoLoaded(callback);
        onSkipItsAvailable += callback;
    }

    /// <summary>Tells the owner of both kinds of change for as long as it listens.</summary>
    public static void ListenOnRewardedVideoOrSkipItsAvailable(Component owner, Action<bool> callback)
    {
        owner.Listen(() => ref Palvex.RewardedVideoLoaded, callback);
        owner.Listen(() => ref onSkipItsAvailable, callback);
    }

    public static void UnsubscribeOnRewardedVideoOrSkipItsAvailable(Action<bool> callback)
    {
        Palvex.UnSubscribeOnRewardedVideoLoaded(callback);
        onSkipItsAvailable -= callback;
    }

    /// <summary>While tokens are locked this shows a video, so a caller need not ask about them first.</summary>
    /// <param name="onComplete">Told whether the reward is earned; with a token, before this returns.</param>
    public void ShowRewardedVideoOrConsumeSkipIts(Action<bool>? onComplete, string placement, RectNode? button = null)
    {
        if (!HasUsableSkipIts)
        {
            Palvex.ShowRewardedVideo(onComplete, placement);
            return;
        }
        CurrencyManager.Instance.RemoveBalance(CurrencyType.SkipIts, 1, TransactionPlacement.skipit);
        AnalyticsController.TrackSkipItUsed(placement);
        onComplete?.Invoke(true);
        if (button.Exists())
            AnimateSkipItCountObject(button);
    }

    public void AnimateSkipItCountObject(RectNode source)
    {
        var counter = SkipItCountDownObject;
        counter.SetActive(true);
        counter.KillTweens();
        _counterExit?.Kill();
        ApplyAbsoluteScreenPosition(counter, GetAbsoluteScreenPosition(source));
        counter.LocalScale = Vector3.Zero;
        counter.TweenScale(CounterScale, CounterPopSeconds).SetEase(Ease.OutBounce);
        counter.TweenAnchoredY(counter.AnchoredPosition.Y + CounterRise, CounterSeconds);
        _counterExit = Tween.DelayedCall(CounterSeconds, HideCounter);
    }

    public static Vector2 GetAbsoluteScreenPosition(RectNode rect) => rect.ScreenRect.Center;

    public static void ApplyAbsoluteScreenPosition(RectNode rect, Vector2 screenPoint, float verticalOffset = 0f)
    {
        if (rect.Parent is RectNode parent)
            rect.AnchoredPosition = parent.ScreenToLocal(screenPoint) + new Vector2(0f, verticalOffset);
    }

    protected override void OnFirstFrame()
    {
        var currency = CurrencyManager.Instance;
        Listen(() => ref currency.CurrencyBalanceChanged, OnBalanceChanged);
    }

    private static void OnBalanceChanged(CurrencyType type, int change, Node? origin)
    {
        if (type == CurrencyType.SkipIts)
            onSkipItsAvailable?.Invoke(Balance > 0);
    }

    private void HideCounter()
    {
        SkipItCountDownObject.KillTweens();
        SkipItCountDownObject.TweenScale(0f, CounterPopSeconds).SetEase(Ease.OutSine);
    }
}
