/*
 * Swings its node about one local axis, to both sides of the rotation it had at creation.
 * playTrigger decides whether the swing is scheduled on the first frame or at each enabling, in
 * both cases after initialDelay.
 */
namespace DariVor.Common.Animation;

public class UIRotatingAnimation : Component, IUIAnimation
{
    public enum RotateAxis
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    public enum PlayTrigger
    {
        OnStart = 0,
        OnEnabled = 1,
    }

    public RotateAxis axis;
    public float duration = 1;
    public float angleOffset = 90;
    public Ease ease = Ease.InOutSine;
    public float initialDelay;
    public PlayTrigger playTrigger = PlayTrigger.OnEnabled;

    private Quaternion startRotation;
    private Tween? pendingPlay;

    public virtual void Play()
    {
        // The axis is used as an element index, so the enum's values must stay 0 to 2. From a
        // start of 0 with an offset of 90, the node jumps to -90 and swings to 90 and back.
        var swing = Vector3.Zero.WithElement((int)axis, angleOffset);
        Node.LocalEulerAngles = startRotation.EulerAngles - swing;
        Node.TweenLocalEuler(startRotation.EulerAngles + swing, duration).SetEase(ease).SetLoops(-1, LoopType.Yoyo);
    }

    public virtual void Stop()
    {
        Node.KillTweens();
        Node.LocalRotation = startRotation;
    }

    protected override void OnCreated() => startRotation = Node.LocalRotation;

    protected override void OnFirstFrame() => PlayAfterDelayIf(PlayTrigger.OnStart);

    protected override void OnEnabled() => PlayAfterDelayIf(PlayTrigger.OnEnabled);

    protected override void OnDisabled()
    {
        // A swing started on the first frame is left alone, since enabling the node again would
        // not restart it.
        if (playTrigger != PlayTrigger.OnEnabled)
            return;
        pendingPlay?.Kill();
        Stop();
    }

    private void PlayAfterDelayIf(PlayTrigger trigger)
    {
        if (playTrigger == trigger)
            pendingPlay = Tween.DelayedCall(initialDelay, Play).SetTarget(this);
    }
}
