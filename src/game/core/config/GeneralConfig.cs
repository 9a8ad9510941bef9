/*
 * Plain public fields whose initialisers are the values a new instance starts with; a switch
 * without an initialiser starts as false. Only the shark duration carries a range, 0 to 60, and
 * nothing here checks the other numbers, so code that reads them gets whatever was set.
 */
namespace DariVor.Core;

/// <summary>Remote tuning that belongs to no one feature.</summary>
public sealed class GeneralConfig
{
    public bool SharkModeEnabled;

    // Seconds in which the racer steers itself.
    [Within(0, 60)]
    public float SharkModeDuration = 5f;

    public bool FixGaps;
    public bool FSBeforeGame;
    public bool FSBeforeLeaderboard = true;
    public float KillHelper = 1f;
    public float SharkBaseSpeed = 1.2f;
    public int FSBeforeGameMinSessions = -1;
    public int FSBeforeGameMinGames = -1;
    public bool UseShorterLevels;
    public float ShorterLevelsStartLength = 450f;
    public int ShorterLevelsStartBotsCount = 3;
    public int ShorterLevelsAmountOfLevelsToLerp = 10;
    public bool UseFinishMagnetism;
    public bool HighlightFinish;
    public bool UseSoundFX;
    public float JumpAheadDistance = 700f;
    public float JumpAheadDuration = 5f;
    public bool ShowFSAfterGlider;
    public bool UseMusicFX1;
    public bool UseMusicFX2;
}
