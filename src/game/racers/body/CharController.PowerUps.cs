/*
 * Carries a racer's power-up from the box to its effect. PowerupTriggered goes through Powerup,
 * which draws a type from the shared PowerUpsManager, counts it and starts the routine that
 * RoutineOf picks for it. The ducks and the shield wait for the roulette first, while the other
 * kinds start their effect at the end of the frame. powerUpRoutine keeps the last one started, so
 * that CancelPowerUp can stop it at the ride's end. The electric sparks run apart, in a routine
 * that StartElectricPowerUp ties to its settings' OnDisable.
 */
using static DariVor.Features.PowerUps.Powerup;

namespace DariVor.Features.Racers;

// What follows when the player's racer takes a power-up box.
public sealed partial class CharController
{
    /// <summary>However long the ducks fly.</summary>
    private const float DuckBarSeconds = 4f;
    private const float DuckInterval = 0.2f;

    private Routine? powerUpRoutine;

    /// <summary>
    /// ForgetLastRace puts an empty tracker here, so a reference kept from before stops counting.
    /// </summary>
    public PowerupTracker PowerupTracker { get; private set; } = new();

    private static PowerUpsManager PowerUps => PowerUpsManager.Instance;

    /// <summary>
    /// The haptic follows even when Powerup turns the box down because another power-up is already
    /// collected.
    /// </summary>
    public void PowerupTriggered()
    {
        if (!CharacterAlive)
            return;
        Powerup();
        Vibrate(HapticEvent.BoosterPickUp);
    }

    public void Powerup()
    {
        if (PowerUps.isPowerupCollected || !CharacterAlive)
            return;
        PowerUps.CleanPowerUps();
        var type = PowerUpsManager.IsV2 ? PowerUps.GetRandomPowerUpV2() : PowerUps.GetPowerUp();
        // The two flags are set as opposites: a draw gives (true, false), and a failed draw gives
        // (false, true), so that the next box is not turned down.
        var isDrawn = PowerUpsManager.IsKind(type);
        (PowerUps.isPowerupCollected, PowerUps.canSpawnPowerup) = (isDrawn, !isDrawn);
        if (!isDrawn)
            return;
        PowerupTracker.AddCount(type, 1);
        powerUpRoutine = StartRoutine(RoutineOf(type));
        MissionsReportController.ReportMission(
            MissionsType.Use_Powerup,
            (MissionsReportParamType.PowerUp_Name, $"{type}")
        );
    }

    public void StartElectricPowerUp(ElectricPowerupController.SettingsClass settings)
    {
        var launcher = StartRoutine(StartingPowerUp(settings));
        // StartingPowerUp loops without an end, so this handler has to stop it and then clear the
        // effect it switched on.
        settings.OnDisable += () =>
        {
            launcher.Stop();
            charRigidController.SetElectricVFX(false);
        };
    }

    private static IEnumerator<Wait> AtFrameEnd(Action start)
    {
        yield return Wait.EndOfFrame;
        start();
    }

    private IEnumerator<Wait> FreezePowerUp() => AtFrameEnd(() => PowerUps.StartFreezePowerUp(this));

    private IEnumerator<Wait> ElectricPowerUP() => AtFrameEnd(() => PowerUps.StartShockPowerUp(this));

    private static IEnumerator<Wait> GhostPowerUp() => AtFrameEnd(PowerUps.StartGhostPowerUp);

    private static IEnumerator<Wait> MagnetPowerUp() => AtFrameEnd(PowerUps.StartMagnetPowerUp);

    private static IEnumerator<Wait> WavePowerUp()
    {
        // This method is no iterator itself, so the flag is set as soon as RoutineOf picks the
        // wave, before the controller starts at the frame's end.
        PlayerController.Instance.isOnWave = true;
        return AtFrameEnd(PowerUps.StartWaveController);
    }

    private static IEnumerator<Wait> SharkPowerUp() => AtFrameEnd(PowerUps.StartSharkController);

    private IEnumerator<Wait> RoutineOf(PowerUpType type) =>
        type switch
        {
            PowerUpType.Freeze => FreezePowerUp(),
            PowerUpType.RubberDuck => PowerupRocket(),
            PowerUpType.Shock => ElectricPowerUP(),
            PowerUpType.Giant => PowerupShield(),
            PowerUpType.Ghost => GhostPowerUp(),
            PowerUpType.Magnet => MagnetPowerUp(),
            PowerUpType.Wave => WavePowerUp(),
            PowerUpType.Shark => SharkPowerUp(),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    private void CancelPowerUpAtRideEnd() => ListenForRideEnd(this, CancelPowerUp);

    /// <summary>What has no controller yet cannot hear of the ride's end by itself.</summary>
    private void CancelPowerUp()
    {
        // Each racer listens for the ride's end, and one that drew nothing must not clear the
        // player's wave flag.
        if (powerUpRoutine is null)
            return;
        powerUpRoutine.Stop();
        powerUpRoutine = null;
        PlayerController.Instance.isOnWave = false;
    }

    private IEnumerator<Wait> PowerupRocket()
    {
        yield return Roulette(PowerUpType.RubberDuck, DuckBarSeconds, isInstanceStart: false);
        // Picked only after the roulette, so the targets fit the race at launch. Three targets get
        // their ducks at about 0, 0.2 and 0.4 seconds.
        var targets = GameManager.Instance.FindAvailableEnemies(PowerUps.GetRubberDuckAmount(), pathFollower);
        foreach (var (index, bot) in targets.Index())
        {
            PowerUps.StartRocketPowerUp(this, bot, index);
            yield return Wait.Seconds(DuckInterval);
        }
    }

    private IEnumerator<Wait> PowerupShield()
    {
        yield return Roulette(PowerUpType.Giant, PowerUps.GetGiantTime());
        PowerUps.EnableShield();
        PowerUps.ShieldSpawn(this);
    }

    private IEnumerator<Wait> StartingPowerUp(ElectricPowerupController.SettingsClass settings)
    {
        charRigidController.SetElectricVFX(true);
        while (true)
        {
            // Each return to the water launches a new pair. On a tube that is not widened, a roll
            // of 44 degrees lights the sparks, and 45 degrees or a jump puts them out.
            yield return Wait.Until(() => IsOnWater);
            SoundEffect.Instance.PlayElectricPowerupActivated();
            var (ahead, behind) = (LaunchSpark(settings, isForward: true), LaunchSpark(settings, isForward: false));
            yield return Wait.While(() => IsOnWater);
            ahead.DisableSpark();
            behind.DisableSpark();
        }
    }

    private ElectricSpark LaunchSpark(ElectricPowerupController.SettingsClass settings, bool isForward)
    {
        var spark = settings.ElectricSparkPrefab.Instantiate();
        spark.Set(isForward, this, settings);
        return spark;
    }
}
