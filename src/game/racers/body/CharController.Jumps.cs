/*
 * Takes a racer off the tube. Roof, jetstream, steering and bumps all come to Jump, which starts
 * the flight through DoJump and then reports it and credits the bumper; cuts and the finish call
 * DoJump themselves. DoJump ends whatever belongs to riding, and Launch sets the speed and starts
 * the flight routine. The status is set before DoJump in each case, and collisions with the tube's
 * outside stay on from here until the racer lands.
 */
namespace DariVor.Features.Racers;

public sealed partial class CharController
{
    /// <summary>A take-off also pushes through the racer's own floor: outward, when it is high on a wall.</summary>
    private const float OutwardSpeed = 2f;
    private const float KnockOutLead = 1.2f;
    private const float EndlessAdvertDelay = 1.5f;

    /// <summary>True when a falling flight starts, false on landing.</summary>
    public event Action<bool>? OnGliderStateChange;

    public bool WasGameplayJump { get; private set; }

    /// <summary>The tube beyond the cut that it is jumping.</summary>
    public TubeSceneController? LastJumpedCutTube { get; private set; }

    private bool IsShielded => IsPlayer && PowerUps.isShieldOn;

    public void RoofTriggered()
    {
        if (!CharacterAlive || SharkModeEnabled)
            return;
        characterStatus = CharacterStatus.ControlJumped;
        Jump(isSuicide: true, jetstreamJump: false);
    }

    /// <summary>
    /// The boost sound stops even if a shield then holds the jet off. A racer already in the air is
    /// not thrown again, since LeaveTube asks for a tube underneath.
    /// </summary>
    public void JetstreamTriggered()
    {
        if (!CharacterAlive || SharkModeEnabled)
            return;
        SoundEffect.Instance.Stop_SpeedBoost();
        if (IsShielded)
            return;
        // The use is counted only while tube collisions are being checked, so not in the first
        // moments of a flight.
        if (IsPlayer && TubeCollisionCheckingEnabled)
        {
            ScoreManager.Instance.JetStreamUsed();
            AudioLibrary.Instance.PlaySFX(SFXAudioType.waterJetTrigger);
            MissionsReportController.ReportMission(MissionsType.Fountains);
        }
        LeaveTube(isSuicide: true, jetstreamJump: true);
    }

    public void Jump(bool isSuicide, bool jetstreamJump)
    {
        if (!CharacterAlive)
            return;
        // Exists is asked before the bumper is used, so a racer that has gone is treated as no
        // bumper at all.
        var bumper = BumperChar.Exists() ? BumperChar : null;
        var bumpedByPlayer = bumper is { IsPlayer: true };
        // In shark mode there is no flight, but the jump is still reported below. A knock-out
        // needs the player as bumper and a bump less than a second old.
        if (!SharkModeEnabled)
            DoJump(new TakeOff(IsGameplay: true, IsKnockOut: bumpedByPlayer && WasJustBumped, jetstreamJump));
        // Without a listener the method ends here, so the kill is not credited either.
        if (jumpedCallback is null)
            return;
        jumpedCallback(isSuicide, bumper, bumpedByPlayer, isTrampJump: false);
        if (!isSuicide)
            bumper?.KilledSomeone(this);
    }

    /// <summary>
    /// Guided flights are those of bots, of endless mode and of levels that take control from the
    /// player. They are no gameplay jumps, so control stays off until the landing; an unguided
    /// player has to steer to the next tube. No bumper is passed on, so nobody is credited.
    /// </summary>
    public void JumpFromCutTube(TubeSceneController nextTube)
    {
        if (!CharacterAlive)
            return;
        TubeCollisionCheckingEnabled = false;
        characterStatus = CharacterStatus.CutTubeJumped;
        var isEndless = LevelManager.Instance.Mode == LevelMode.Endless;
        var isGuided =
            isEndless
            || !IsPlayer
            || LevelMechanicsManager.IfEnabled?.Get(LevelMechanicType.CutTube)
                is CutTubeLevelMechanic { Configuration.DisablePlayerControl: true };
        DoJump(new TakeOff(IsGameplay: !isGuided, IsCutTube: true));
        jumpedCallback?.Invoke(isSuicide: !isGuided, null, playerBumpedBot: false, isTrampJump: false);
        // Has to follow DoJump: Launch stops the running flight routines, and would stop this
        // guidance too.
        if (isGuided)
            GuideTo(nextTube.Node.Position);
        LastJumpedCutTube = nextTube;
        if (IsPlayer && isEndless)
        {
            EventBus.OnEndlessJump?.Invoke();
            if (FeatureManager.Configuration.EndlessMode.Config.JumpFSEnabled)
                EndlessModeManager.Instance.TriggerJumpFS(EndlessAdvertDelay);
        }
    }

    private void JumpFromControl() => LeaveTube(isSuicide: true, jetstreamJump: false);

    /// <summary>
    /// With a bumper remembered it counts as that racer's kill; after a pendulum alone it is a
    /// suicide.
    /// </summary>
    private void JumpFromBump() => LeaveTube(isSuicide: !BumperChar.Exists(), jetstreamJump: false);

    private void LeaveTube(bool isSuicide, bool jetstreamJump)
    {
        if (SharkModeEnabled || !IsOnTube)
            return;
        characterStatus = CharacterStatus.ControlJumped;
        Jump(isSuicide, jetstreamJump);
    }

    private void DoJump(TakeOff jump)
    {
        if (!Node.ActiveInHierarchy)
            return;
        WasGameplayJump = jump.IsGameplay;
        disableControlCallback?.Invoke();
        if (jump.IsKnockOut)
            SoundEffect.Instance.Play_OpponentScream();
        else if (IsPlayer && jump is { IsGameplay: true, IsJetstream: false })
            AudioLibrary.Instance.PlaySFX(SFXAudioType.jumpOffTube);

        // Read before StopAnyBoost clears it, because a boosted take-off may fly differently.
        var wasBoosting = IsBoosting;
        StopPush();
        StopAnyBoost();
        // Brings the pivot up to the follower one last time before the follower stops.
        CharControlUpdatePos();
        pathFollower.StopFollow();
        TubeCollisionCheckingEnabled = false;
        EnableOuterTubeCollision(true);
        Launch(jump, wasBoosting);
        boosterTrails.SetActive(false);
        if (IsPlayer)
            AnimatedFOVManager.Instance.DoAnimatedFOV(IsFinishJump ? AnimatedFOVType.FinalJump : AnimatedFOVType.Jump);
    }

    private void Launch(TakeOff jump, bool wasBoosting)
    {
        // A knocked-out racer flies ahead of the player: if the player does 10 along its own
        // heading, the victim leaves at 12.
        var forward =
            jump.IsKnockOut && BumperChar is { } player
                ? KnockOutLead * Vector3.Dot(player.velocity, player.GetForwardVector())
                : jump.ForwardSpeed(charType, wasBoosting, leads: CurrentRacePos == 0);
        // Outward speed points along the racer's own down. Upright, it adds nothing level; leaning
        // 30 degrees it gives 1 sideways, and at 90 degrees the full 2.
        var launch = charRigidContainer.TransformDirection(new Vector3(0, -OutwardSpeed, forward));
        // Replaces the height part of the turned vector, so the lean and the slope of the track do
        // not change how high the jump goes.
        launch.Y = jump.UpwardSpeed(WideTube ? WideTube.Config.JumpMultiplier : 1);

        if (jump.IsKnockOut)
            charRigidController.JumpFollowPlayer(launch);
        else
            charRigidController.Jump(launch);
        StopFlightRoutines();
        JumpAnimationsC = StartRoutine(jump.IsKnockOut ? JumpFollowPlayerAnimations() : JumpAnimations(jump));
    }
}
