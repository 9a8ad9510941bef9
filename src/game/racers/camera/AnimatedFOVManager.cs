/*
 * An effect takes the camera from CameraFOVAdjustment and tweens its field of view to the
 * configured value. The return, called directly, after the effect's delay or on a death, tweens to
 * RestingFoV and only on completion switches the adjustment back on.
 */
namespace DariVor.Features.Racers;

/// <summary>Widens or narrows the view for a moment of the race, and eases it back.</summary>
public sealed class AnimatedFOVManager : SingletonMB<AnimatedFOVManager>
{
    private Tween? DoAnimatedFOVSequence;
    private Tween? StopAnimatedFOVSequence;

    public required AnimatedFOVConfig Config { get; init; }
    public bool IsEnabled => FeatureManager.Configuration.AnimatedFOV;

    /// <summary>
    /// Null while the feature is off or no camera exists; starting or stopping an effect then does
    /// nothing.
    /// </summary>
    private CameraController? Rig => IsEnabled ? CameraController.InstanceOrNull : null;

    public void DoAnimatedFOV(AnimatedFOVType animatedFOVType)
    {
        if (Rig is not { } rig || Config.GetAnimatedFOVvalues(animatedFOVType) is not { } effect)
            return;
        // Must come before the adjustment is switched off, because Kill switches it on again.
        Kill();
        rig.CameraFOVAdjustment?.IsFOVAdjustmentEnabled = false;
        var to = effect.FOVValue * CameraFOVAdjustment.TubeFactor;
        DoAnimatedFOVSequence = Zoom(rig.MainCamera, to, effect.EaseDuration).SetEase(effect.EaseMode);
        if (effect.StopAfterXSeconds > 0)
            Tween.DelayedCall(effect.StopAfterXSeconds, StopAnimatedFOV);
    }

    public void StopAnimatedFOV()
    {
        if (Rig is not { } rig)
            return;
        // An older return would run on unseen, and hand the view back in the middle of the next effect.
        StopAnimatedFOVSequence?.Kill();
        // RestingFoV is read once, as the return starts.
        StopAnimatedFOVSequence = Zoom(rig.MainCamera, rig.RestingFoV, Config.StopEaseDuration)
            .SetEase(Config.StopEaseMode)
            .OnComplete(ForceStopAnimatedFOV);
    }

    public void ForceStopAnimatedFOV() => Rig?.CameraFOVAdjustment?.IsFOVAdjustmentEnabled = true;

    public void Kill()
    {
        DoAnimatedFOVSequence?.Kill();
        StopAnimatedFOVSequence?.Kill();
        ForceStopAnimatedFOV();
    }

    protected override void OnFirstFrame() => Listen(() => ref EventBus.OnDie, StopAnimatedFOV);

    /// <summary>
    /// Starts from the field of view of the moment, so an effect that interrupts another goes on
    /// without a jump.
    /// </summary>
    private static Tween Zoom(Camera camera, float to, float seconds) =>
        Tween.Value(camera, camera.FieldOfView, to, seconds, fov => camera.FieldOfView = fov);
}
