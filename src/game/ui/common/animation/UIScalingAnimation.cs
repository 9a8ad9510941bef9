/*
 * Scales its node to scaleFactor and back without end while enabled. The scale at creation is kept
 * for Stop, which restores it so that the next Play sets out from there again.
 */
namespace DariVor.Common.Animation;

public class UIScalingAnimation : Component, IUIAnimation
{
    /// <summary>The scale reached, whatever the scale at the start.</summary>
    public Vector3 scaleFactor = new(1.2f);
    public float duration = 1;
    public Ease ease = Ease.InOutSine;

    private Vector3 startScale;

    public virtual void Play() => Node.TweenScale(scaleFactor, duration).SetEase(ease).SetLoops(-1, LoopType.Yoyo);

    public virtual void Stop()
    {
        Node.KillTweens();
        Node.LocalScale = startScale;
    }

    protected override void OnCreated() => startScale = Node.LocalScale;

    protected override void OnEnabled() => Play();

    protected override void OnDisabled() => Stop();
}
