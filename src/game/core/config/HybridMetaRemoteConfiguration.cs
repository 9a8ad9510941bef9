namespace DariVor.Core;

/// <summary>Tuning of the meta game around the races.</summary>
public sealed class HybridMetaRemoteConfiguration : AlwaysOnFeatureConfig
{
    public bool IsEnabled = true;
    public int FirstTimeAppearance;
    public bool KillCountEnabled;

    // The race waits for this long.
    [Within(0, 60)]
    public float ReviveCountDownDuration = 5f;

    public int RvCardPackCapCount = 2;
    public int RvCardCount = 2;
    public bool ChestRoomEnabled = true;
    public bool WorldwideLeaderboardEnabled = true;
    public int WorldwideLeaderboardFirstTimeAppearance = 4;
    public string DiscordUrl = "https://chat.example.org/darivor";
}
