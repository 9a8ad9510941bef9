/*
 * Rests, then punches the node's rotation about Z a few times, over and over while enabled. Stop
 * puts back the angles saved at creation, since a shake may be cut off midway.
 */
namespace DariVor.Common.Animation;

public class UIShakingAnimation : Component, IUIAnimation
{
    public float duration = 0.2f;
    public float interval = 2.5f;
    public float shakeStrength = 10;
    public int shakeCount = 3;

    private Vector3 startRotation;
    private TweenSequence? sequence;

    public virtual void Play()
    {
        sequence?.Kill();
        sequence = Tween.Sequence(this).AppendInterval(interval);
        // By default a round is 2.5 seconds of rest and three shakes of 0.2, so 3.1 in all.
        for (var i = 0; i < shakeCount; i++)
            sequence.Append(Node.PunchRotation(new Vector3(0, 0, shakeStrength), duration).SetEase(Ease.InOutSine));
        sequence.SetLoops(-1);
    }

    public virtual void Stop()
    {
        sequence?.Kill();
        Node.KillTweens();
        Node.LocalEulerAngles = startRotation;
    }

    protected override void OnCreated() => startRotation = Node.LocalEulerAngles;

    protected override void OnEnabled() => Play();

    protected override void OnDisabled() => Stop();
}
