namespace DariVor.Features.Cards;

/// <summary>On a floatie model: it shows while its racer rides a tube, lifts the racer, and bobs on the water.</summary>
public sealed class TransportBuoy : TransportModel
{
    private Animator? animator;
    private bool currentOnWater = true;

    private bool IsOnPlayer => charController is { charType: CharType.Player };

    public void EnableModel()
    {
        EnableModel(isShowcase: false);
        animator?.Enabled = false;
    }

    public void EnableAnimation() => PlayAnimation(true);

    public void OnWaterStateChanged(bool value)
    {
        currentOnWater = value;
        PlayAnimation(value);
    }

    public void PlayAnimation(bool onWater)
    {
        if (animator is null)
            return;
        if (!animator.Enabled)
        {
            animator.Enabled = true;
            animator.Rebind();
        }
        animator.SetBool("OnWater", onWater);
    }

    protected override void OnRacerStatusChange(CharController racer, CharacterStatus current)
    {
        if (current != CharacterStatus.OnTube)
        {
            DisableModel();
            return;
        }
        EnableModel();
        PlayForPlayer(SFXAudioType.floatieLand);
    }

    protected override void SetVisible(bool visible)
    {
        var wasVisible = isVisible;
        base.SetVisible(visible);
        // One that has just been replaced must not move the racer off its successor. Put away again, or from under a
        // racer that has fallen, it leaves the racer where it has been placed since: the fall places it for itself.
        if (IsDoomed || charController is not { } racer || !visible && (!wasVisible || !racer.CharacterAlive))
            return;
        racer.CharVisualContainer.LocalPosition = visible
            ? TransportLocationData.Instance.playerHumanoidElevation
            : Vector3.Zero;
    }

    protected override void OnCreated() =>
        animator = FeatureManager.Configuration.NewCharacterAnimations ? Node.Get<Animator>() : null;

    protected override void OnFrame()
    {
        if (animator is null || !isVisible || !GameManager.GameStarted)
            return;
        if (
            PlayerController.InstanceOrNull is { characterController.IsOnWater: var isOnWater }
            && isOnWater != currentOnWater
        )
            OnWaterStateChanged(isOnWater);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Listen(() => ref EventBus.OnStartButton, EnableModel);
        Listen(() => ref EventBus.OnCountDownStart, EnableModel);
        Listen(() => ref EventBus.OnCountDownFinish, EnableAnimation);
        Listen(() => ref EventBus.OnFinishJumpStart, DisableModel);
        Listen(() => ref EventBus.OnDie, OnDie);
        Listen(() => ref EventBus.OnRevive, OnRevive);
    }

    private void OnDie()
    {
        if (IsOnPlayer)
            DisableModel();
    }

    private void OnRevive()
    {
        if (IsOnPlayer)
            EnableModel();
    }
}
