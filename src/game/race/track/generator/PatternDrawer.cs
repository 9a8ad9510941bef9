namespace DariVor.Features.Track;

/// <summary>Draws the middle pieces of one track, going round a list of pattern codes.</summary>
public sealed class PatternDrawer(IReadOnlyList<int> patterns, int templateCount)
{
    public const int FirstRandomTube = 2;

    private const int RandomTubesEnd = 10;
    private const int FirstLeadIn = 6;
    private const int LeadInsEnd = 8;

    private int currentPatternIndex;
    private int currentPatternSpawnedAmount;

    public static int RandomTube() => Rng.Game.Range(FirstRandomTube, RandomTubesEnd);

    /// <summary>The next template index, and whether it begins a run of three equal turns.</summary>
    public (int Index, bool BeginsTurns) Draw()
    {
        var pattern = patterns[currentPatternIndex];
        var place = ++currentPatternSpawnedAmount;
        if (PieceOf(pattern, place) is { } index)
            return (index, pattern is 1 or 2 && place == 2);
        currentPatternIndex = (currentPatternIndex + 1) % patterns.Count;
        currentPatternSpawnedAmount = 0;
        return Draw();
    }

    private int? PieceOf(int pattern, int place) =>
        (pattern, place) switch
        {
            (>= 0 and <= 4, 1) => RandomTube(),
            (1, <= 4) => 0,
            (2, <= 4) => 1,
            (3, 2) => templateCount - 2,
            (4, 2) => templateCount - 1,
            (>= 0 and <= 4, _) => null,
            (_, 1) => Rng.Game.Range(FirstLeadIn, LeadInsEnd),
            (_, 2) => templateCount - 3,
            _ => null,
        };
}
