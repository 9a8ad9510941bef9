/*
 * Keeps the level mode and gives out the generator that goes with it. LevelGenerator is worked out
 * from Mode at each read, so the switches set Mode before they open the menu or generate a track.
 */
using Trindle;

namespace DariVor.Features.Track;

/// <summary>The level mode, and the way to the generator that builds its track.</summary>
public sealed class LevelManager : SingletonMB<LevelManager>
{
    public required SceneManager DefaultLevelGenerator { get; init; }
    public required ILevelGenerator EndlessModeGenerator { get; init; }

    public LevelMode Mode { get; private set; }

    public ILevelGenerator LevelGenerator => Mode == LevelMode.Endless ? EndlessModeGenerator : DefaultLevelGenerator;

    /// <summary>
    /// Both generators must also implement this interface and the next, or the cast throws when
    /// read.
    /// </summary>
    public ILevelSettingProvider LevelSettingsProvider => (ILevelSettingProvider)LevelGenerator;
    public IPathFallowListener PathFallowListener => (IPathFallowListener)LevelGenerator;
    public LinkedList<TubeSceneController> Tubes => LevelGenerator.Tubes;

    /// <summary>Whether the race's world, or the neutral menu, is in place. Loading covers wait for it.</summary>
    public bool IsLoaded { get; private set; }

    public void SetLevelLoaded(bool isLoaded) => IsLoaded = isLoaded;

    public void SwitchToNormal()
    {
        LeaveLevel();
        Mode = LevelMode.Normal;
        GameManager.Instance.OpenMenu();
    }

    /// <summary>
    /// Only clears the way and sets the mode; unlike the endless switch, it starts no race.
    /// </summary>
    public void SwitchToJurassic()
    {
        LeaveLevel();
        GameManager.Instance.UnloadMainMenu();
        Mode = LevelMode.Jurassic;
    }

    public void SwitchToEndless()
    {
        LeaveLevel();
        GameManager.Instance.UnloadMainMenu();
        DefaultLevelGenerator.StopAllRoutines();
        Mode = LevelMode.Endless;
        GameManager.Instance.GenerateAndPlay();
    }

    /// <summary>
    /// Runs while Mode still names the level being left, so LevelGenerator still gives that level's
    /// generator during the removal.
    /// </summary>
    private static void LeaveLevel()
    {
        ScoreManager.Instance.InitScore(resetCoins: true);
        GameManager.Instance.RemoveExistingLevel();
    }
}
