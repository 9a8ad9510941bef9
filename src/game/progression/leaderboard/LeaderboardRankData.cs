namespace Zuntra.Meta;

/// <summary>How a board's rank moves, and how its ranks look. A range of ranks leaves out its minimum.</summary>
public sealed class LeaderboardRankData
{
    public required string configName { get; init; }
    public required int playerStartRank { get; init; }

    /// <summary>From a score to the ranks that it gains, unless those are drawn from the random range.</summary>
    public Curve rankCurve { get; init; } = new(new CurveKey(0, 5000), new CurveKey(15000, 8));
    public bool allowRankRandomRange { get; init; } = true;
    public (int Min, int Max) rankRandomRange { get; init; } = (8, 487);
    public IReadOnlyList<LeaderboardRankColorData> colorData { get; init; } = [];
    public IReadOnlyList<LeaderboardMedalData> medalData { get; init; } = [];
}

public sealed record LeaderboardRankColorData(
    IReadOnlyList<(int Min, int Max)> rankRanges,
    Color backgroundColor,
    Color playerBackgroundColor
);

public sealed record LeaderboardMedalData(IReadOnlyList<(int Min, int Max)> Ranges, Sprite MedalSprite);
