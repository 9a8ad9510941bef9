/*
 * Carries what one board row displays; showScore is true unless the maker of the row turns it off.
 */
namespace Zuntra.Meta;

public sealed record LeaderboardPlayerInfo(string playerName, Sprite? playerFlag, Sprite? playerPicture);

public readonly record struct LeaderboardSlotInfo(
    LeaderboardPlayerInfo playerInfo,
    int rank,
    int score,
    Color backgroundColor,
    Sprite? medal,
    bool isPlayer,
    bool showScore = true
);
