namespace DariVor.Core;

/// <summary>The player's progress, and the track to replay when a race is retried.</summary>
public sealed class RaceSettings
{
    /// <summary>The races completed. The level shown to the player is one more.</summary>
    public int RaceNum;

    /// <summary>The race that the saved track belongs to.</summary>
    public int LastGeneratedRaceNum = -1;
    public int LastSavedColor = -1;
    public List<int> lastSavedScene = [];
}
