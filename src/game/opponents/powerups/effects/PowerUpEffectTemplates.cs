/*
 * Groups the templates of which PowerUpsManager holds two sets, chosen by IsV2. Rocket is
 * instantiated for each duck launched, the others only when the manager has no living controller
 * of that kind.
 */
namespace DariVor.Features.PowerUps;

/// <summary>One generation's effects.</summary>
public sealed record PowerUpEffectTemplates
{
    public required Template<FreezeController> Freeze { get; init; }
    public required Template<ElectricPowerupController> Shock { get; init; }
    public required Template<RocketController> Rocket { get; init; }
    public required Template<ShieldController> Shield { get; init; }
    public required Template<PowerUpGhostController> Ghost { get; init; }
    public required Template<PowerUpMagnetController> Magnet { get; init; }
    public required Template<PowerUpWaveController> Wave { get; init; }
    public required Template<PowerUpSharkController> Shark { get; init; }
}
