namespace DariVor.Features.EndlessMode;

// Scores are kept as track distances, and shown as a third of that.
public sealed partial class EndlessModeManager
{
    public const float DistancePerPoint = 3f;

    private static readonly PlayerPrefsFloat _bestScore = new("EndlessMode_BestScore");

    public float CurrentScore => Player.pathFollower.FollowerDistancePassed;
    public float BestScore => _bestScore.Value;

    public static int GetScoreScaled(float score) => (int)MathF.Floor(score / DistancePerPoint);

    /// <summary>The locale only picks the unit: the number is the same in both.</summary>
    public static string FormatScore(float score) =>
        $"{MathF.Round(score, MidpointRounding.AwayFromZero):N0} {(Palvex.GetLocale() == "us" ? "ft" : "m")}";

    public static string FormatScaledScore(float score) => FormatScore(score / DistancePerPoint);

    public string GetBestScoreFormatted() => FormatScaledScore(BestScore);
}
