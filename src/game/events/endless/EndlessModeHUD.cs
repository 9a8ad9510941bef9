namespace DariVor.Features.EndlessMode;

/// <summary>The distance of the run, beside the best one so far.</summary>
public sealed class EndlessModeHUD : Component
{
    private (int Points, bool IsNewBest)? _shown;

    /// <summary>The card the distance is shown on.</summary>
    public required RectNode Pill { get; init; }

    public Node? NewHighScoreBadge { get; init; }
    public Label? BestScoreText { get; init; }
    public Label? CurrentScoreText { get; init; }

    private static EndlessModeManager Endless => EndlessModeManager.Instance;

    public void UpdateCurrentScoreText()
    {
        var (current, best) = (Endless.CurrentScore, Endless.BestScore);
        var points = EndlessModeManager.GetScoreShown(current);
        var isNewBest = best > 0 && best < current;
        // Called every frame of a run, where a text is only worth making when it changes.
        if (_shown == (points, isNewBest))
            return;
        _shown = (points, isNewBest);
        CurrentScoreText?.Text = EndlessModeManager.FormatScore(points);
        NewHighScoreBadge?.SetActive(isNewBest);
        if (isNewBest)
            BestScoreText?.Text = Endless.GetBestScoreFormatted();
    }

    public void UpdateBestScoreText()
    {
        BestScoreText?.Node.SetActive(Endless.BestScore >= Endless.CurrentScore);
        BestScoreText?.Text = Endless.GetBestScoreFormatted();
    }
}
