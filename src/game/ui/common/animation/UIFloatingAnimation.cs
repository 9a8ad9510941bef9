/*
 * Moves its node to and fro along local X or Y, between its starting position and offset beyond
 * it. The start is taken at creation; Play measures from it and Stop returns to it. Enabling
 * starts the motion after initialDelay.
 */
namespace DariVor.Common.Animation;

public class UIFloatingAnimation : Component, IUIAnimation
{
    public enum FloatAxis
    {
        X = 0,
        Y = 1,
    }

    public FloatAxis axis;
    public float duration = 1;
    public float offset = 10;
    public Ease ease = Ease.InOutSine;
    public float initialDelay;

    private Vector3 startPosition;
    private Tween? pendingPlay;

    public virtual void Play()
    {
        var tween = axis switch
        {
            FloatAxis.X => Node.TweenLocalX(startPosition.X + offset, duration),
            FloatAxis.Y => Node.TweenLocalY(startPosition.Y + offset, duration),
            _ => null,
        };
        tween?.SetEase(ease).SetLoops(-1, LoopType.Yoyo);
    }

    public virtual void Stop()
    {
        Node.KillTweens();
        Node.LocalPosition = startPosition;
    }

    protected override void OnCreated() => startPosition = Node.LocalPosition;

    protected override void OnEnabled() => pendingPlay = Tween.DelayedCall(initialDelay, Play);

    protected override void OnDisabled()
    {
        // A Play still waiting out its delay would otherwise start after the node had been
        // disabled.
        pendingPlay?.Kill();
        Stop();
    }
}
