namespace DariVor.Features.Racers;

// How a ride ends: in the pool or on the ground, from where a racer may be revived.
public sealed partial class CharController
{
    /// <summary>How far the ground lies under the pool.</summary>
    public const float GroundDepth = 0.65f;

    public bool IsFinishJump { get; private set; }
    public bool enteredPool { get; private set; }
    public int ReviveCount { get; private set; }

    public void ReachedLastTube()
    {
        FinishJump();
        ReportFinish();
        if (IsPlayer)
        {
            PlayerController.Instance.ReachedLastTubeEnd();
            PlayerController.Instance.StopSharkMode();
        }
        botController?.FinishedRace = true;
    }

    public void PoolWaterEntered()
    {
        if (enteredPool)
            return;
        enteredPool = true;
        ReportFinish();
        if (IsPlayer)
        {
            if (!GameManager.GameStarted)
                return;
            CompleteRace();
        }
        StopFlightRoutines();
        charRigidController.PoolWaterEntered(shouldFloat: true);
    }

    public void PoolWaterExit() => charVisualController.CharacterAnimationIdleSwim();

    public void StopCharacter()
    {
        charRigidController.Stop();
        CharacterAlive = false;
    }

    /// <summary>Stands a fallen racer on the ground, seeing stars or not.</summary>
    public void StandUp(bool stars)
    {
        StopFlightRoutines();
        if (GameManager.Instance.Pool is { } pool)
            charRigidContainer.Position = GetCurrentPosition() with { Y = pool.Node.Position.Y - GroundDepth };
        charRigidContainer.LocalEulerAngles = new Vector3(0, charRigidContainer.LocalEulerAngles.Y, 0);
        charRigidContainer.Teleport();
        // The ribbons behind a racer at speed would hang from it up to where its fall began.
        foreach (var trail in CharTrails.GetAllInChildren<TrailRenderer>(includeInactive: true))
            trail.Clear();
        charVisualController.CharacterAnimationStandUp(stars);
        if (IsPlayer && FeatureManager.Configuration.NewVFX)
        {
            groundHitFx.SetActive(false);
            groundHitFx.SetActive(true);
        }
    }

    public void ReviveCharacter(float distance)
    {
        ReviveCount++;
        characterStatus = CharacterStatus.OnTube;
        CharacterAlive = true;
        // A glider left open by the fall would keep the next one from opening.
        isGliderOpened = false;
        LastJumpedCutTube = null;
        SetFollowOffset(distance);
        // Left past the rim, the pivot would find no wall and throw the racer straight off again.
        CentreOnTube();
        charRigidController.Init();
        charRigidController.StickToTube();
        StopFlightRoutines();
        charVisualController.CharacterAnimationIdle();
        pathFollower.StartFollow();
        MarkTeleport();
        TubeCollisionCheckingEnabled = true;
        EnableOuterTubeCollision(false);
    }

    private void FinishJump()
    {
        IsFinishJump = true;
        characterStatus = CharacterStatus.CutTubeJumped;
        if (IsPlayer)
            EventBus.OnFinishJumpStart?.Invoke();
        EventBus.OnFinishJumpStart_CharController?.Invoke(this);
        finishJumpCallback?.Invoke();
        DoJump(new TakeOff(IsGameplay: false));
        EnableOuterTubeCollision(false);
    }

    private void ReportFinish()
    {
        RaceManager.Instance.OnCharReachFinishLine(this);
        if (EliminationRaceManager.IsEnabled)
            EliminationRaceManager.Instance.ReportPlayerQualification(this);
    }

    private void CompleteRace()
    {
        // A flight straight into the pool is reported as a landing by the finish that it triggers.
        if (IsFinishJump)
            PlayerController.Instance.CharacterLanded(showNotification: false, landedOnTube: false);
        PlayerController.Instance.TriggeredFinishCollider();
        EventBus.OnEnterPool?.Invoke();
        GameManager.Instance.enteredPool();
        EventBus.OnLandedPoolDirectly?.Invoke();
        charVisualController.CharacterAnimationDiveJump(true);
        AudioLibrary.Instance.PlaySFX(SFXAudioType.finishWaterSplash);
        AnimatedFOVManager.Instance.StopAnimatedFOV();
    }
}
