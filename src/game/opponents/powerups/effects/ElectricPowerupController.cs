namespace DariVor.Features.PowerUps;

/// <summary>The shock: each time the player enters the water, a spark runs along it in each direction.</summary>
public sealed class ElectricPowerupController : Powerup
{
    public sealed class SettingsClass
    {
        /// <summary>A spark strikes only while it is this near to the player along the track.</summary>
        public float affectArea = 10;

        /// <summary>Of the player's base speed.</summary>
        public float electricSpeedMultiplier = 2;
        public Vector3 ElectrickLineOffset = new(0, -1.4f, 0);
        public required Template<ElectricSpark> ElectricSparkPrefab;

        /// <summary>Raised and emptied when the shock ends.</summary>
        public Action? OnDisable;

        public float duration => Manager.GetElectricAmount();
    }

    public required SettingsClass Settings { get; init; }

    public void StartElectric(CharController charController) => Begin(PowerupElecetric(charController));

    protected override void End()
    {
        StopSparking();
        Node.SetActive(false);
    }

    private IEnumerator<Wait> PowerupElecetric(CharController racer)
    {
        yield return Roulette(PowerUpType.Shock, Settings.duration);
        // Taken again before the last shock ended: that one sparks on until here, and its launcher gives way.
        StopSparking();
        racer.StartElectricPowerUp(Settings);
        yield return Wait.Seconds(Settings.duration);
        DisablePowerUp();
    }

    /// <summary>Stops the launcher, the sparks and every electric effect that they started.</summary>
    private void StopSparking()
    {
        Settings.OnDisable?.Invoke();
        Settings.OnDisable = null;
    }
}
