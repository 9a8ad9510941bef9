/*
 * Each Start method wakes the controller of its kind through Enable, or makes a fresh duck for a
 * rocket, and hands over to the effect's own routine. What is started goes into EnabledPowerups,
 * which DisableAllPowerUps ends on a death or at the finish jump. The freeze and shield flags run
 * on timers here, apart from the effects; FreezeController raises its flag by calling Freeze once
 * the roulette has settled.
 */
namespace DariVor.Features.PowerUps;

// Starts the effects, and keeps the flags by which the rest of the race knows of them.
public sealed partial class PowerUpsManager
{
    public bool isShieldOn;
    public bool isFreezed;

    /// <summary>A duck was launched, and no contact has been weighed since.</summary>
    public bool isRocketShot;

    /// <summary>
    /// One controller per kind, kept and woken again by Enable. Rockets have none, as several ducks
    /// can be out together.
    /// </summary>
    private FreezeController? freezeController;
    private ElectricPowerupController? shockController;
    private ShieldController? shieldController;
    private PowerUpGhostController? ghostController;
    private PowerUpMagnetController? magnetController;
    private PowerUpWaveController? waveController;
    private PowerUpSharkController? sharkController;
    private Routine? freezeTimer;
    private Routine? shieldTimer;

    public required PowerUpEffectTemplates EffectsV1 { get; init; }
    public required PowerUpEffectTemplates EffectsV2 { get; init; }

    /// <summary>The effects that were started since the last general stop.</summary>
    public List<Powerup> EnabledPowerups { get; private set; } = [];

    private PowerUpEffectTemplates Effects => IsV2 ? EffectsV2 : EffectsV1;

    public void ActivateRoulette(PowerUpType powerUpType, float duration, bool isInstanceStart) =>
        PowerUpView.Instance.SetPowerUpSprite(powerUpType, duration, isInstanceStart);

    public void StartFreezePowerUp(CharController charController) =>
        Enable(ref freezeController, Effects.Freeze).StartFreeze(charController.charRigidController);

    public void StartShockPowerUp(CharController charC) =>
        Enable(ref shockController, Effects.Shock).StartElectric(charC);

    /// <summary>
    /// Ducks come out one after another: index 0 waits for nothing, index 2 for twice the
    /// ShowingDelay.
    /// </summary>
    public void StartRocketPowerUp(CharController charC, BotController bot, int duckIndex)
    {
        var shooter = charC.CharVisualContainer;
        var duck = Effects.Rocket.Instantiate(shooter.Position, shooter.Rotation);
        isRocketShot = true;
        EnabledPowerups.Add(duck);
        duck.SetTarget(charC, bot, duck.ShowingDelay * duckIndex);
    }

    public void ShieldSpawn(CharController cc)
    {
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.PlayerLanded);
        SoundEffect.Instance.Play_Shield();
        Enable(ref shieldController, Effects.Shield).SetTarget(cc);
    }

    public void StartGhostPowerUp() => Enable(ref ghostController, Effects.Ghost).EnablePowerUp();

    public void StartMagnetPowerUp() => Enable(ref magnetController, Effects.Magnet).EnablePowerUp();

    public void StartWaveController() => Enable(ref waveController, Effects.Wave).EnablePowerUp();

    public void StartSharkController() => Enable(ref sharkController, Effects.Shark).EnablePowerUp();

    public void Freeze()
    {
        isFreezed = true;
        SoundEffect.Instance.Play_Freeze();
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.PlayerLanded);
        // Without this the older timer would clear the newer flag. If the time were 5 seconds and
        // a second freeze came at 3, the flag would fall at 5 instead of 8.
        freezeTimer?.Stop();
        freezeTimer = StartRoutine(After(GetFreezeTime(), () => isFreezed = false));
    }

    public void EnableShield()
    {
        isShieldOn = true;
        shieldTimer?.Stop();
        // The flag lasts for GetGiantTime, counted from the latest call.
        shieldTimer = StartRoutine(After(GetGiantTime(), () => isShieldOn = false));
    }

    public void DisableAllPowerUps()
    {
        // A controller taken twice is listed twice, and some have ended already; DisablePowerUp
        // ignores the repeats. No End may start another effect through this manager, since adding
        // to the list during the loop would throw.
        foreach (var effect in EnabledPowerups.Where(effect => effect.Exists()))
            effect.DisablePowerUp();
        EnabledPowerups = [];
    }

    /// <summary>
    /// Resets flags and timers only. Running effects are ended by DisableAllPowerUps.
    /// </summary>
    public void ResetPowerups()
    {
        freezeTimer?.Stop();
        shieldTimer?.Stop();
        isFreezed = isShieldOn = isRocketShot = isPowerupCollected = false;
    }

    protected override void OnEnabled()
    {
        // Effects also listen for these two events themselves, so one may get the signal twice;
        // its isDisabled flag lets only the first through.
        Listen(() => ref EventBus.OnDie, DisableAllPowerUps);
        Listen(() => ref EventBus.OnFinishJumpStart, DisableAllPowerUps);
    }

    private static IEnumerator<Wait> After(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }

    /// <summary>Wakes a kind's one controller, which is made on first use.</summary>
    private T Enable<T>(ref T? controller, Template<T> template)
        where T : Powerup
    {
        // The template matters only here: a living controller is reused even if IsV2 has changed
        // since it was made.
        if (!controller.Exists())
            controller = template.Instantiate(Node);
        // Needed on each reuse, because an ended effect has switched its node off. It comes before
        // the caller begins the effect.
        controller.Node.SetActive(true);
        EnabledPowerups.Add(controller);
        return controller;
    }
}
