/*
 * Runs the start boost through one countdown. The countdown's start creates fresh effects and
 * opens input; OnFrame then measures the hold and feeds it to StartBoostBuildUp, which starts the
 * charge. Releasing cancels it, and the effects' tween calls BurnOut if the hold lasts too long.
 * The countdown's finish judges the hold, boosts or brakes the racer, and schedules Reset.
 */
namespace DariVor.Features.StartBoost;

/// <summary>
/// A finger held through the end of the countdown boosts the start for as long as it was held. Let go too soon, the
/// charge is lost; held too long, it burns out.
/// </summary>
public sealed class StartBoostManager : Component
{
    private const float BrakeDelay = 0.1f;
    private const float BrakeMultiplier = 5f;
    private const float ResetDelay = 0.25f;

    /// <summary>
    /// True only while a countdown accepts touches; burning out closes it early.
    /// </summary>
    private bool startInput;
    private bool burnedOut;
    private bool isHaptic;
    private float touchTime;
    private float startTime;
    private float boostDuration;
    private StartBoostEffects? effects;

    public required StartBoostConfiguration config { get; init; }

    private static CharController Racer => PlayerController.Instance.characterController;
    private static HapticManager Haptics => GameManager.Instance.HapticManager;

    public void Reset()
    {
        // Comes before Destroy, so the player is put back in place while the effects still exist.
        CancelCharge();
        startInput = burnedOut = false;
        effects?.Destroy();
        effects = null;
    }

    public void StartBoostBuildUp(float value)
    {
        if (!startInput)
            return;
        // Called every frame of a hold, so the charge is started only when none is running.
        if (effects is { IsCharging: false })
            effects.Charge(MarkValidCharge, BurnOut);
        boostDuration = value;
    }

    public void ShowInGameNotification(string text) =>
        InGameNotificationManager.Instance.NotificationView.NewNotif(new NotifInfo().SetText(text).SetHeight(0.7f));

    protected override void OnFirstFrame()
    {
        // With the feature off nothing is subscribed, so startInput stays false and OnFrame does
        // nothing.
        if (!FeatureManager.Configuration.StartBoost)
            return;
        Listen(() => ref EventBus.OnCountDownStart, OnCountDownStarted);
        Listen(() => ref EventBus.OnCountDownFinish, OnCountDownFinished);
    }

    protected override void OnFrame()
    {
        if (!startInput)
            return;
        if (Input.PointerDown)
            startTime = Time.Now;
        if (Input.PointerHeld)
            StartBoostBuildUp(touchTime = Time.Now - startTime);
        if (Input.PointerUp)
            CancelCharge();
    }

    private void OnCountDownStarted()
    {
        // A Reset still pending from the previous countdown would otherwise destroy the effects
        // created below.
        this.KillTweens();
        Reset();
        effects = new StartBoostEffects(config, Racer.charVisualController.characterVisualContainer.Node);
        startInput = true;
    }

    private void OnCountDownFinished()
    {
        // Judged before CancelCharge, which zeroes touchTime and boostDuration. With a minimum of
        // 1, a hold of 1.4 seconds boosts for 1.4 seconds, and one of 0.8 gives nothing.
        var startBoostSucceed = !burnedOut && touchTime >= config.MinStartBoostValue;
        if (startBoostSucceed)
        {
            AudioLibrary.Instance.PlaySFX(config.startBoostSFX);
            Racer.Boost(null, MathF.Min(boostDuration, config.maxBoostDuration), useVFX: true);
        }
        CancelCharge();
        startInput = false;
        AnalyticsController.TrackStartBoost(startBoostSucceed);
        // Reads burnedOut now, because the delayed Reset clears it.
        if (burnedOut && config.UseBurnOutBrake)
            Tween
                .DelayedCall(BrakeDelay, () => Racer.Brake(realBrake: false, BrakeMultiplier, config.BrakeDuration))
                .SetTarget(this);
        Tween.DelayedCall(ResetDelay, Reset).SetTarget(this);
    }

    private void MarkValidCharge()
    {
        // Runs at each step of the shake; isHaptic limits the pulse to one per charge, at the
        // moment the hold becomes long enough.
        if (isHaptic || touchTime < config.MinStartBoostValue)
            return;
        isHaptic = true;
        Haptics.ApplyHaptic(HapticEvent.CardPackSuspense);
    }

    /// <summary>
    /// Drops the charge but leaves startInput alone, so a player who lets go early can press again
    /// within the same countdown.
    /// </summary>
    private void CancelCharge()
    {
        effects?.StopCharging();
        (boostDuration, touchTime, isHaptic) = (0f, 0f, false);
        Haptics.StopContinuousHaptic();
    }

    private void BurnOut()
    {
        // Closing input after the cancel keeps a finger that is still down from starting a new
        // charge.
        CancelCharge();
        (startInput, burnedOut) = (false, true);
        // Without the brake penalty a burn-out is silent and smokeless; the boost is lost all the
        // same.
        if (!config.UseBurnOutBrake)
            return;
        AudioLibrary.Instance.PlaySFX(config.burnOutSFX);
        effects?.PlayBurnOut();
    }
}
