namespace DariVor.Features.PowerUps;

/// <summary>The second generation's kinds, in the order of their tiles.</summary>
public sealed class PowerUpsConfiguration(IReadOnlyList<PowerUpSettings> powerUpSettings) : ExportableScripableObject
{
    public IReadOnlyList<PowerUpSettings> PowerUpSettings { get; } = powerUpSettings;
}

/// <param name="data">Missing from an entry that only fills the grid.</param>
public sealed record PowerUpSettings(PowerUpType type, Sprite iconSprite, PowerUpV2Data? data);
