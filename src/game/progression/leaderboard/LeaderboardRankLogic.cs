/*
 * Turns two scores into a rank move on one board, where a smaller number is a better rank.
 * Initialize reads the stored rank, draws a step and works out the new rank; SaveNewRank then
 * writes that result. The step and next-rank methods start from PlayerRank, so they need
 * Initialize first, and saving leaves PlayerRank as it was until the next Initialize.
 */
namespace Zuntra.Meta;

/// <summary>The player's rank on a board is one stored number, which every score moves by a step.</summary>
public sealed class LeaderboardRankLogic(LeaderboardRankData data)
{
    private static readonly (int Min, int Max) SlipRange = (2, 5);

    /// <summary>
    /// The key joins a shared prefix and configName, so boards with different names keep separate
    /// ranks.
    /// </summary>
    private readonly PlayerPrefsInt storedRank = new(
        LeaderboardConst.playerRankLeaderboardKey + data.configName,
        data.playerStartRank
    );

    /// <summary>The stored rank, as the last <see cref="Initialize"/> read it.</summary>
    public int PlayerRank { get; private set; }
    public int PreviousRank => PlayerRank;
    public int NewRank { get; private set; }
    public int RankStep { get; private set; }
    public int PreviousScore { get; private set; }
    public int NewScore { get; private set; }
    public bool RankUp => NewScore > PreviousScore;

    public void Initialize(int previousScore, int newScore)
    {
        (PreviousScore, NewScore, PlayerRank) = (previousScore, newScore, GetPlayerRank());
        RankStep = GetRankEarned(previousScore, newScore);
        NewRank = GetNextRankFromStep(previousScore, newScore, RankStep);
    }

    public int GetPlayerRank() => storedRank.Value;

    /// <summary>Drawn anew at every call.</summary>
    public int GetRankEarned(int previousScore, int newScore)
    {
        var step =
            newScore <= previousScore ? Rng.Game.Range(SlipRange.Min, SlipRange.Max)
            : data.allowRankRandomRange ? Rng.Game.Range(data.rankRandomRange.Min, data.rankRandomRange.Max)
            : Maths.RoundToInt(data.rankCurve.Evaluate(newScore));
        // Caps the step at the distance to the first rank: a player 3 places below it gains at
        // most 3, whatever was drawn.
        return Math.Min(step, PlayerRank - LeaderboardConst.firstRank);
    }

    /// <summary>
    /// Draws a step of its own, so its answer can differ from NewRank.
    /// </summary>
    public int GetNextRank(int previousScore, int newScore) =>
        GetNextRankFromStep(previousScore, newScore, GetRankEarned(previousScore, newScore));

    public int GetNextRankFromStep(int previousScore, int newScore, int step) =>
        newScore > previousScore ? PlayerRank - step : PlayerRank + step;

    public void SaveNewRank() => storedRank.Value = NewRank;

    public void ResetRank() => storedRank.Value = data.playerStartRank;

    public Color GetBackgroundColorsByRank(int rank, bool isPlayer) =>
        data.colorData.FirstOrDefault(colors => Holds(colors.rankRanges, rank)) switch
        {
            null => default,
            var colors => isPlayer ? colors.playerBackgroundColor : colors.backgroundColor,
        };

    public Sprite? GetMedalByRank(int rank) =>
        data.medalData.FirstOrDefault(medal => Holds(medal.Ranges, rank))?.MedalSprite;

    /// <summary>
    /// With the minimum left out, (0, 3) and (3, 10) can touch without sharing rank 3.
    /// </summary>
    private static bool Holds(IEnumerable<(int Min, int Max)> ranges, int rank) =>
        ranges.Any(range => range.Min < rank && rank <= range.Max);
}
