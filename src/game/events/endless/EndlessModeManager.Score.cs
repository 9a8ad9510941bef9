namespace DariVor.Features.EndlessMode;

// Scores are kept as track distances, and shown as a third of that.
public sealed partial class EndlessModeManager
{
    public const float DistancePerPoint = 3f;

    /// <summary>More than two days of riding: a save whose record is longer, or is no number, is damaged.</summary>
    public const float MostDistance = 10_000_000f;

    private static readonly PlayerPrefsFloat _bestScore = new("EndlessMode_BestScore");

    public float CurrentScore => Player.pathFollower.FollowerDistancePassed;

    /// <summary>A damaged record counts as none, so that the next run takes its place.</summary>
    public float BestScore => _bestScore.Value is var best && best is >= 0 and <= MostDistance ? best : 0;

    public static int GetScoreScaled(float score) => (int)MathF.Floor(score / DistancePerPoint);

    /// <summary>The whole points a distance reads as, rounded as every score on screen prints its third.</summary>
    public static int GetScoreShown(float score) =>
        (int)MathF.Round(score / DistancePerPoint, MidpointRounding.AwayFromZero);

    /// <summary>The locale only picks the unit: the number is the same in both.</summary>
    public static string FormatScore(float score) =>
        $"{MathF.Round(score, MidpointRounding.AwayFromZero):N0} {(Palvex.GetLocale() == "us" ? "ft" : "m")}";

    public static string FormatScaledScore(float score) => FormatScore(score / DistancePerPoint);

    public string GetBestScoreFormatted() => FormatScaledScore(BestScore);
}
