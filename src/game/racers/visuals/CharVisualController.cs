/*
 * Turns a racer's changes of state into calls on the skin's HumanoidController and on the
 * CharacterVisualContainer, which shows the skin or the shark. Calls to the skin are skipped while
 * none is worn. Fall sets the shark's falling flag, and the other poses clear it through
 * SharkLand, so skin and shark stay in step. Boosts and meteors also drive the camera's speed
 * lines, but only for the player's racer.
 */
namespace DariVor.Features.Racers;

/// <summary>What a racer's body tells of each change of state, so that the skin and the shark act it out.</summary>
public sealed class CharVisualController : Component
{
    public required CharacterVisualContainer characterVisualContainer { get; init; }
    public CharController charController => field ??= Node.Require<CharController>();

    /// <summary>The skin being worn; null until the racer is dressed.</summary>
    public HumanoidController? humanoidController => characterVisualContainer.humanoidController.OrNull();
    public Node? Character => humanoidController?.Node;
    public bool sharkMode { get; private set; }

    /// <summary>
    /// Looked up on each use and null without a camera, in which case the speed lines are skipped.
    /// </summary>
    private static CameraController? m_CameraController => CameraController.InstanceOrNull;

    private bool IsPlayer => charController.charType == CharType.Player;

    public void SetVisual(bool isPlayer, PlayerProfile? profile, bool isInitialization)
    {
        // A place is passed on only when it changes, so a new skin wears the crown if the old one did.
        bool crowned = humanoidController?.Crown.ActiveSelf ?? false;
        // Replaces humanoidController, so the crown has to be read before this call and set after
        // it. With a null profile the old skin stays on.
        characterVisualContainer.SetSkin(isPlayer, profile, isInitialization);
        humanoidController?.Crown.SetActive(crowned);
        if (isPlayer && FeatureManager.Configuration.HybridMeta)
            CharacterAnimationIdle();
    }

    public void CharacterAnimationIdle()
    {
        // A racer that is not alive keeps the pose it has, and so does its shark.
        if (!charController.CharacterAlive)
            return;
        // Goes further than IdleAnimation below: it also puts out the stars round the head and, on
        // a racer's skin, plays the idle state at once instead of only setting flags.
        humanoidController?.Idle();
        characterVisualContainer.SharkLand();
    }

    public void IdleAnimation()
    {
        if (!charController.CharacterAlive)
            return;
        // Resets the flags alone, so the animator leaves its present state by its own transitions
        // and the stars stay as they are.
        humanoidController?.IdleAnimation();
        characterVisualContainer.SharkLand();
    }

    public void CharacterAnimationFall()
    {
        humanoidController?.Fall();
        characterVisualContainer.SharkFall();
    }

    public void CharacterAnimationDiveJump(bool isdirectJump)
    {
        // A direct jump gets its own dive only with the new animations; otherwise both kinds use
        // the same flag.
        humanoidController?.DiveJump(isdirectJump);
        characterVisualContainer.SharkLand();
    }

    public void CharacterAnimationGlider()
    {
        humanoidController?.Glider();
        characterVisualContainer.SharkLand();
    }

    public void CharacterAnimationSwim()
    {
        humanoidController?.Swim();
        characterVisualContainer.SharkLand();
    }

    public void CharacterAnimationIdleSwim()
    {
        humanoidController?.IdleSwim();
        characterVisualContainer.SharkLand();
    }

    public void CharacterAnimationStandUp(bool stars)
    {
        humanoidController?.StandUp(stars);
        characterVisualContainer.SharkLand();
    }

    public void PodiumShowcase(int pos)
    {
        humanoidController?.PodiumShowcase(pos);
        characterVisualContainer.SharkLand();
    }

    /// <summary>
    /// Without the new animations the skin divides the rotation by 20 and drops the fraction: 15
    /// gives 0 and stays centred, -25 gives -1 and leans left. During a boost the call changes
    /// nothing.
    /// </summary>
    public void RollAnimation() => humanoidController?.RollAnimation(charController.currRot);

    public void HitObstacle() => humanoidController?.HitObstacle();

    /// <summary>
    /// Acts only while the animator is in its dive jump state.
    /// </summary>
    public void ForceLanding() => humanoidController?.ForceLanding();

    public void BoostAnimation()
    {
        // Also turns leaning off, so that RollAnimation does not set the side flags again during
        // the boost.
        humanoidController?.BoostAnimation();
        if (IsPlayer)
            ShowSpeedLines(true);
    }

    public void StopBoostAnimation()
    {
        humanoidController?.StopBoostAnimation();
        if (IsPlayer)
            ShowSpeedLines(false);
    }

    public void StopBoostAnimationInAir()
    {
        // Swaps the boost for a fall but, unlike StopBoostAnimation, leaves leaning off; the next
        // idle of a living racer turns it on again.
        humanoidController?.StopBoostAnimationInAir();
        if (IsPlayer)
            ShowSpeedLines(false);
    }

    public void StartMeteor()
    {
        humanoidController?.StartMeteor();
        charController.charRigidController.BumpTrail();
        if (IsPlayer)
            ShowSpeedLines(true);
        characterVisualContainer.StartMeteor();
    }

    public void StopMeteor()
    {
        // The skin restores its tint only if a meteor had darkened it, so a landing without a
        // meteor leaves the colour alone.
        humanoidController?.StopMeteor();
        charController.charRigidController.StopBumpTrail();
        // Every landing ends a meteor, and a bot's must not end the speed lines of the player's boost.
        if (IsPlayer)
            ShowSpeedLines(false);
        characterVisualContainer.StopMeteor();
    }

    /// <summary>Crowns the leader, whose position is 0.</summary>
    public void UpdateFirst3Effects(int newPos) =>
        humanoidController?.Crown.SetActive(newPos == 0 && LevelManager.Instance.Mode != LevelMode.Endless);

    public void ShowShark()
    {
        sharkMode = true;
        characterVisualContainer.ShowShark();
    }

    public void HideShark()
    {
        sharkMode = false;
        characterVisualContainer.HideShark();
    }

    public void SharkKill() => characterVisualContainer.SharkKill();

    private static void ShowSpeedLines(bool shown)
    {
        if (shown)
            m_CameraController?.CamSpeedParticles();
        else
            m_CameraController?.StopCamSpeedParticles();
    }
}
