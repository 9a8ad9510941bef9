/*
 * Gives readers a level's settings without tying them to the generator that holds them.
 */
namespace DariVor.Features.Track;

public interface ILevelSettingProvider
{
    LevelSetting LevelSetting { get; }
}
