/*
 * Gives each mechanic its own bit, so one level can combine several.
 */
namespace DariVor.Features.LevelMechanics;

[Flags]
public enum LevelMechanicType
{
    None = 0,
    ClosedTube = 1,
    CutTube = 2,
    DownwardTube = 4,
    AirBoostRing = 8,
    BouncePad = 16,
    MovingObstacle = 32,
}
