namespace DariVor.Features.Racers;

/// <summary>On every character skin, whether a racer wears it or a menu shows it: drives its animator.</summary>
public sealed partial class HumanoidController : Component
{
    private const float LeanAngle = 20f;

    private static readonly string[] Riding = ["left", "center", "right", "boost"];
    private static readonly string[] OffTheSlide = ["fall", "glider", "diveJump", "swim", "idleSwim", "surf"];

    private bool countDownFinished;

    public required Animator animator { get; init; }
    public required AnimatorController newCharacterAnimationController { get; init; }
    public required Node Crown { get; init; }
    public required Node HeadStarEffects { get; init; }
    public GiantShieldClass GiantShield { get; init; } = new();

    /// <summary>The racer who wears it; null on a copy in a menu.</summary>
    public CharVisualController? charVisualController { get; set; }

    /// <summary>Marks the copies that menus show. A racer's skin keeps false, the player's too.</summary>
    public bool isPlayer { get; set; }

    /// <summary>Off only from a boost to its end, so that a skin changed on a racer already on the tube leans at once.</summary>
    public bool RollAnimationEnabled { get; private set; } = true;

    private static bool HasNewAnimations => FeatureManager.Configuration.NewCharacterAnimations;

    public Animator GetAnimator() => animator;

    public void Idle()
    {
        IdleAnimation();
        HeadStarEffects.SetActive(false);
        if (isPlayer)
            animator.SetBool(ShowcaseIdle, true);
        else
            animator.Play("idle");
    }

    public void IdleAnimation()
    {
        if (charVisualController is not { charController.CharacterAlive: true })
            return;
        RollAnimationEnabled = true;
        Clear("standup");
        Rest();
    }

    public void RollAnimation(float currentRotation)
    {
        if (!RollAnimationEnabled)
            return;
        // The new animations lean by themselves: their flags only tell waiting from riding.
        var side = HasNewAnimations ? (countDownFinished ? -1 : 0) : (int)(currentRotation / LeanAngle);
        animator.SetBool("left", side < 0);
        animator.SetBool("center", side == 0);
        animator.SetBool("right", side > 0);
    }

    public void BoostAnimation()
    {
        RollAnimationEnabled = false;
        Switch("boost", "fall", "center", "left", "right", "idle");
    }

    public void StopBoostAnimation()
    {
        RollAnimationEnabled = true;
        Clear("boost");
    }

    public void StopBoostAnimationInAir() => Switch("fall", "boost");

    public void Fall()
    {
        Clear(Riding);
        Switch("fall", "idle", "glider");
    }

    public void Glider() => Switch("glider", "fall");

    public void DiveJump(bool isDirectJump)
    {
        Clear(Riding);
        Switch(isDirectJump && HasNewAnimations ? "DiveFromSky" : "diveJump", "idle", "fall", "swim");
    }

    public void Swim() => Switch("swim", "diveJump", "idleSwim");

    public void IdleSwim() => Switch("idleSwim", "swim");

    public void Surf() => Switch("surf", "idle");

    public void StandUp(bool stars)
    {
        animator.SetTrigger("newStandUp");
        if (stars)
            HeadStarEffects.SetActive(true);
    }

    public void HitObstacle() => animator.SetTrigger("HitObstacle");

    public void ForceLanding()
    {
        if (animator.State == "diveJump")
            animator.Play("Hit");
    }

    public void SetFallSpeedMult(float fallSpeedMultValue) => animator.SetFloat("fallSpeedMult", fallSpeedMultValue);

    protected override void OnCreated()
    {
        if (!HasNewAnimations)
            return;
        animator.Controller = newCharacterAnimationController;
        // Also while hidden: the start boost's shark takes the rider's place for the whole countdown.
        Listen(() => ref EventBus.OnCountDownStart, CountDownStarted);
        Listen(() => ref EventBus.OnCountDownFinish, CountDownFinished);
    }

    private void CountDownStarted() => countDownFinished = false;

    private void CountDownFinished() => countDownFinished = true;

    private void Rest()
    {
        Clear(Riding);
        Switch("idle", OffTheSlide);
    }

    private void Switch(string on, params ReadOnlySpan<string> off)
    {
        Clear(off);
        animator.SetBool(on, true);
    }

    private void Clear(params ReadOnlySpan<string> flags)
    {
        foreach (var flag in flags)
            animator.SetBool(flag, false);
    }
}
