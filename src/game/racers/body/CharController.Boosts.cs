/*
 * Runs a racer's boosts, bumps, brakes and obstacle hits. Each takes a duration, a peak and a
 * curve from the level, from Contacts or from its caller, and hands them to RunSpeedCurve, mostly
 * with a callback that tidies up at the end. They share characterIteractionStatus:
 * BoostingFinished resets it to Normal, so a method that cuts a boost short does that before it
 * sets a status of its own. Camera, sound, score and mission effects are kept to the player.
 */
namespace DariVor.Features.Racers;

// What speeds a racer up or slows it down along the track.
public sealed partial class CharController
{
    /// <summary>As the duration of a boost: whatever the level gives.</summary>
    public const float LevelBoostDuration = -1f;

    private const float BoostShakeStrength = 0.25f;
    private const int BoostShakeVibrato = 10;
    private const float LockedBrakeFactor = 20f;
    private const float BrakeStunSeconds = 0.3f;

    public Action? HitObstacle;

    private static CharsIteractionManager Contacts => CharsIteractionManager.Instance;

    /// <summary>
    /// The pad may be null, in which case the racer is boosted without one.
    /// </summary>
    public void Boost(BoosterController? pad, float duration, bool useVFX)
    {
        if (!CharacterAlive)
            return;
        charVisualController.BoostAnimation();
        pad?.Boost();
        characterIteractionStatus = CharIteractionStatus.Boosting;
        var level = LevelManager.Instance.LevelSettingsProvider.LevelSetting;
        // A negative duration, such as LevelBoostDuration, takes the level's; zero counts as
        // given.
        var seconds = duration >= 0 ? duration : level.AccelerationDuration;
        RunSpeedCurve(seconds, level.MaxAcceleration, level.AccelerationCurve, BoostingFinished);
        if (IsPlayer)
        {
            PlayerController.Instance.Boost();
            // A booster tube boosts for as long as it lasts; the camera shakes for an ordinary boost's time.
            if (FeatureManager.Configuration.NewVFX.Config.CameraShake)
                RaceCamera.ShakeCameraOnBoost(
                    MathF.Min(seconds, level.AccelerationDuration),
                    BoostShakeStrength,
                    BoostShakeVibrato,
                    0
                );
            AnimatedFOVManager.Instance.DoAnimatedFOV(AnimatedFOVType.Speed_Boost);
        }
        charRigidController.StopBumpTrail();
        if (useVFX)
            boosterTrails.SetActive(true);
    }

    public void BoosterTriggered(Node pad)
    {
        if (!CharacterAlive)
            return;
        Boost(pad.GetInParents<BoosterController>(), LevelBoostDuration, useVFX: true);
        if (!IsPlayer)
            return;
        EventBus.OnBoosterPick?.Invoke();
        Vibrate(HapticEvent.BoosterPickUp);
        SoundEffect.Instance.Play_SpeedBoostPickup();
        MissionsReportController.ReportMission(MissionsType.Speed_Boost);
    }

    /// <summary>
    /// Sets no Boosting status and lights no trails, so at its end only the animation has to be
    /// stopped.
    /// </summary>
    public void WavePowerUpBoost(Curve curve, float duration, float peak)
    {
        StopAnyBoost();
        RunSpeedCurve(duration, peak, curve, charVisualController.StopBoostAnimation);
    }

    /// <summary>
    /// Stops the curve itself too, where BoostingFinished clears only the status and the effects.
    /// </summary>
    public void ForceStopBoosting()
    {
        StopSpeedCurve();
        BoostingFinished();
    }

    /// <summary>Another racer has run into this one from behind.</summary>
    public void Accelerate(CharController bumper)
    {
        RememberBump(bumper);
        if (IsBoosting)
            BoostingFinished();
        characterIteractionStatus = CharIteractionStatus.BumpedForward;
        if (bumper.IsPlayer)
            EventBus.OnBump?.Invoke(CharIteractionStatus.BumpedForward);
        charRigidController.BumpTrail();
        // With the speed locked the bump adds nothing, but the curve still runs with EndBump as
        // its callback.
        var peak = lockSpeed ? 0 : Contacts.MaxAcceleration;
        RunSpeedCurve(Contacts.AccelerationDuration, peak, Contacts.AccelerationCurve, EndBump);
    }

    /// <param name="realBrake">The racer ran into another, and loses control for a moment.</param>
    /// <param name="brakeMultiply">Of the strength.</param>
    /// <param name="durMultiply">Of the duration.</param>
    public void Brake(bool realBrake, float brakeMultiply, float durMultiply)
    {
        // Comes first, since ending a boost sets the status to Normal and would wipe out
        // BumpedBackward.
        Slow();
        if (realBrake)
        {
            StartRoutine(WithholdControl(BrakeStunSeconds));
            characterIteractionStatus = CharIteractionStatus.BumpedBackward;
        }
        // The factors multiply: an obstacle's 2.5 with the speed locked gives 2.5 × 20 = 50 times
        // MaxBraking.
        var peak = Contacts.MaxBraking * brakeMultiply * (lockSpeed ? LockedBrakeFactor : 1);
        RunSpeedCurve(Contacts.BrakingDuration * durMultiply, peak, Contacts.BrakingCurve, realBrake ? EndBump : null);
    }

    /// <summary>
    /// Ends the boost's status and effects but does not stop the speed curve.
    /// </summary>
    public void Slow()
    {
        if (IsBoosting)
            BoostingFinished();
        charRigidController.StopBumpTrail();
    }

    public void ForceStopSlow()
    {
        StopSpeedCurve();
        characterIteractionStatus = CharIteractionStatus.Normal;
    }

    public void ObstacleTriggered(Node obstacle)
    {
        if (!CharacterAlive)
            return;
        BumperChar = null;
        obstacle.GetInParents<ObstacleController>()?.BreakObstacle(charRigidContainer);
        // Runs before the braking below, which ends a boost, because it still needs to know
        // whether the racer was boosting.
        if (IsPlayer)
            ShowObstacleHit();
        // In shark mode the obstacle breaks and the hit is shown, but there is no score call,
        // impact sound, braking or HitObstacle.
        if (SharkModeEnabled)
            return;
        if (IsPlayer)
        {
            ScoreManager.Instance.ObstacleHit();
            Vibrate(HapticEvent.PlayerImpact);
            AudioLibrary.Instance.PlaySFX(SFXAudioType.bumpBox);
        }
        // A shield spares the racer the braking alone; HitObstacle is still raised.
        if (!IsShielded)
            BrakeForObstacle();
        HitObstacle?.Invoke();
    }

    private void ShowObstacleHit()
    {
        MissionsReportController.ReportMission(MissionsType.Obstacles);
        // A boosting player gets the mission report without the camera effect or the hit
        // animation.
        if (IsBoosting)
            return;
        if (IsOnTube)
            AnimatedFOVManager.Instance.DoAnimatedFOV(AnimatedFOVType.Obstacles);
        if (FeatureManager.Configuration.NewCharacterAnimations && !IsShielded)
            charVisualController.HitObstacle();
    }

    // A boosting racer smashes through, and loses little more than its boost.
    private void BrakeForObstacle()
    {
        // Read before StopAnyBoost, which would end the boost and so pick the harsher pair.
        // Boosting brakes at 0.2 of the usual strength for the usual time, otherwise at 2.5 times
        // the strength for 4 times as long.
        var (strength, length) = IsBoosting ? (0.2f, 1f) : (2.5f, 4f);
        StopAnyBoost();
        Brake(realBrake: false, strength, length);
    }

    private void StopAnyBoost()
    {
        if (IsBoosting)
            ForceStopBoosting();
    }

    /// <summary>
    /// Serves both as the callback of a boost's curve and as the way to cut a boost short. In the
    /// air it uses a different animation stop and leaves the player's field of view effect alone.
    /// </summary>
    private void BoostingFinished()
    {
        characterIteractionStatus = CharIteractionStatus.Normal;
        if (IsOnTube)
            charVisualController.StopBoostAnimation();
        else
            charVisualController.StopBoostAnimationInAir();
        boosterTrails.SetActive(false);
        charRigidController.StopBumpTrail();
        if (IsPlayer && IsOnTube)
            AnimatedFOVManager.Instance.StopAnimatedFOV();
    }
}
