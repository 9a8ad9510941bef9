/*
 * The moments of a race by which AnimatedFOVConfig looks up an effect.
 */
namespace DariVor.Features.Racers;

public enum AnimatedFOVType
{
    Jump,
    Obstacles,
    Speed_Boost,
    FinalJump,
    RaceStart,
}
