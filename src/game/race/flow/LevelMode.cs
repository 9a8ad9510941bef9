/*
 * Decides a race's bot count, its track's reuse and its ending.
 */
namespace DariVor.Features.Race;

public enum LevelMode
{
    Normal,
    Endless,
    Jurassic,
}
