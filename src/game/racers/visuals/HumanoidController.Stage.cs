/*
 * Plays a skin's podium and menu animations, mostly by setting triggers on the shared animator.
 * The podium pose first clears the race flags through Rest, and the skin change runs as a delayed
 * tween.
 */
namespace DariVor.Features.Racers;

// What a skin does on a podium and in the menus.
public sealed partial class HumanoidController
{
    public const string ShowcaseIdle = "ShowcaseIdle";

    private const float SkinChangeDelay = 0.1f;
    private const float SkinChangePunch = 0.3f;
    private const float SkinChangeSeconds = 0.5f;

    /// <summary>Cheers for position 0, claps for 1 and sulks for the others.</summary>
    public void PodiumShowcase(int pos)
    {
        Rest();
        // Rest does not cover this flag, which menu copies have set, so it is cleared here before
        // the podium trigger.
        Clear(ShowcaseIdle);
        animator.SetTrigger(
            pos switch
            {
                0 => "PodiumWin",
                1 => "PodiumNeutral",
                _ => "PodiumLose",
            }
        );
    }

    public void PodiumShowcaseNoSad(int pos)
    {
        // The animator may have been switched off, as PlayerAvatarView.DisableAnimator does.
        animator.Enabled = true;
        // Position 0 still cheers; 1, 2 and beyond all clap.
        PodiumShowcase(pos == 0 ? 0 : 1);
    }

    public void PowerAnimation() => animator.SetTrigger("upgradePower");

    public void SpeedAnimation() => animator.SetTrigger("upgradeSpeed");

    public void PassiveIncomeAnimation() => animator.SetTrigger("UpgradeIncome");

    public void SpinAnimation() => animator.SetTrigger("SkinChange");

    public void ApplyRootMotion(bool isApplied) => animator.ApplyRootMotion = isApplied;

    public void SkinChangeAnimation() =>
        Tween
            .DelayedCall(
                SkinChangeDelay,
                () =>
                {
                    ApplyRootMotion(true);
                    // The punch follows the present size: a scale of 2 is punched by 0.6.
                    Node.PunchScale(Node.LocalScale * SkinChangePunch, SkinChangeSeconds, vibrato: 1);
                    SpinAnimation();
                }
            )
            .SetTarget(this);
}
