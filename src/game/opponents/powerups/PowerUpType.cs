/*
 * Lists the power-ups in an order that matters: PowerUpsManager tests ranges, Freeze to Shark for
 * kinds with a level and Freeze to Giant for the first generation.
 */
namespace DariVor.Features.PowerUps;

public enum PowerUpType
{
    None,
    Freeze,
    RubberDuck,
    Shock,
    Giant,
    Ghost,
    Magnet,
    Wave,
    Shark,
    LockedPlaceholder,
}
