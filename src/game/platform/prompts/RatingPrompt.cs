namespace DariVor.Platform;

/// <summary>
/// Asks a seasoned player for a rating, in the main menu after a success: at most once a launch, and never again once
/// it is given.
/// </summary>
public sealed class RatingPrompt : PublisherDialog<RatingPrompt>
{
    /// <summary>The stars that the player gave, if any.</summary>
    public static readonly PlayerPrefsInt Rating = new("Palvex_Rating");

    private bool _wasLastGameWon;
    private bool _hasAsked;
    private int _chosenStars;

    public int MinimumGamesPlayed { get; set; } = int.MaxValue;

    /// <summary>Each star's button, and the node that lights it up.</summary>
    public required IReadOnlyList<(Button Button, Node Light)> Stars { get; init; }
    public required Button SendButton { get; init; }

    public override void Open()
    {
        base.Open();
        _hasAsked = true;
        Choose(0);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var (i, star) in Stars.Index())
            star.Button.Clicked += () => Choose(i + 1);
        SendButton.Clicked += Send;
    }

    protected override void OnEnabled()
    {
        Listen(() => ref Palvex.GameFinished, OnGameFinished);
        Listen(() => ref EventBus.OnMainMenu, OpenIfDue);
    }

    private void OnGameFinished(bool wasWon) => _wasLastGameWon = wasWon;

    private void OpenIfDue()
    {
        if (
            _wasLastGameWon
            && !_hasAsked
            && !Rating.HasValue
            && AnalyticsStorageHelper.GetGameCount() >= MinimumGamesPlayed
        )
            Open();
    }

    private void Choose(int stars)
    {
        _chosenStars = stars;
        SendButton.Interactable = stars > 0;
        foreach (var (i, star) in Stars.Index())
            star.Light.SetActive(i < stars);
    }

    private void Send()
    {
        Rating.Value = _chosenStars;
        AnalyticsLog.Record("app_rated", new() { ["stars"] = _chosenStars });
        Close();
    }
}
