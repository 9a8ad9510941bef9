/*
 * InitCharacter puts a racer back to Normal, also the default value.
 */
namespace DariVor.Features.Racers;

public enum CharRidingStatus
{
    Normal,
    Riding,
    Rode,
}
