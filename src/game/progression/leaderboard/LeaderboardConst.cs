/*
 * Holds the range of ranks, the preference keys and the labels of the boards; a smaller rank is a
 * better one.
 */
namespace Zuntra.Meta;

public static class LeaderboardConst
{
    public const int firstRank = 1;
    /// <summary>
    /// No rival is brought in beyond this rank, and a player standing at it does not climb.
    /// </summary>
    public const int lastRank = 10000;
    public const string playerRankLeaderboardKey = "LeaderboardPlayerRank";
    public const string playerNameLeaderboardKey = "LeaderboardPlayerName";
    public const string defaultPlayerName = "Player";

    public const string Endless = "ENDLESS";
    public const string Worldwide = "WORLDWIDE";
}
