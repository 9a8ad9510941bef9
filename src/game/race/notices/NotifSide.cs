/*
 * Names the side of the screen, RIGHT being the default value.
 */
namespace DariVor.Features.Race;

public enum NotifSide
{
    RIGHT,
    LEFT,
}
