/*
 * Player is the zero value, so an unset charType reads as Player.
 */
namespace DariVor.Features.Racers;

public enum CharType
{
    Player,
    Bot,
}
