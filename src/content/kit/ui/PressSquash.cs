/*
 * Runs at most one scale tween on the node: a press shrinks it, a release springs it back, and a
 * click sounds only while the shared tween field is set.
 */
namespace DariVor.Content.Kit;

/// <summary>Squashes a control while it is held and lets it spring back with a click.</summary>
public sealed class PressSquash : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private const float PressSeconds = 0.08f;
    private const float ReleaseSeconds = 0.25f;
    private static readonly Vector3 Squashed = new(0.95f, 0.88f, 1);

    /// <summary>
    /// Stays set after the press tween ends; only a completed release or Rest clears it.
    /// </summary>
    private Tween? motion;
    private Vector3 restingScale;
    private bool held;

    public required Selectable Control { get; init; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Control.IsInteractable)
            return;
        // Must precede the read of LocalScale, or a press during the spring-back would record a
        // mid-tween scale as the resting one.
        Rest();
        restingScale = Node.LocalScale;
        held = true;
        motion = Node.TweenScale(restingScale * Squashed, PressSeconds).SetUnscaled();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A refused press leaves this false, so its release cannot tween to a restingScale never
        // recorded.
        if (!held)
            return;
        held = false;
        motion?.Kill();
        motion = Node.TweenScale(restingScale, ReleaseSeconds)
            .SetEase(Ease.OutBack)
            .SetUnscaled()
            .OnComplete(() => motion = null);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (motion is not null)
            AudioLibrary.InstanceOrNull?.PlaySFX(SFXAudioType.buttonClick);
    }

    protected override void OnDisabled() => Rest();

    private void Rest()
    {
        if (motion is null)
            return;
        motion.Kill();
        (motion, held) = (null, false);
        Node.LocalScale = restingScale;
    }
}
