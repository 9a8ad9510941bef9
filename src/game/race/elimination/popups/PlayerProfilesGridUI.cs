namespace DariVor.Features.EliminationRace;

/// <summary>All of a round's entrants. Those up to the player are there at once; the rest arrive during the countdown.</summary>
public sealed class PlayerProfilesGridUI : UIComponent
{
    private const int EntriesPerRow = 4;
    private const int EntriesInView = 8;

    /// <summary>The grid is full this long before the countdown ends.</summary>
    private const float FullPause = 0.5f;

    /// <summary>
    /// Of each row's time: where the grid starts to slide on to the next row and where it has slid. It rests on two
    /// whole rows till then.
    /// </summary>
    private const float SlideAt = 0.8f;

    private const float SlidAt = 1f;

    private const float CutRowFade = 8;

    private readonly List<BotPreRunProfile> playerProfileObjects = [];
    private readonly List<CanvasGroup> rowGroups = [];

    public required Template<BotPreRunProfile> EntryTemplate { get; init; }
    public required Label totalPlayersCount { get; init; }
    public required ScrollView scrollView { get; init; }
    public required GridLayout gridLayoutGroup { get; init; }

    public void Show(float duration)
    {
        Clear();
        StartRoutine(Fill(duration));
    }

    public void Clear()
    {
        StopAllRoutines();
        scrollView.KillTweens();
        playerProfileObjects.ForEach(entry => entry.Node.Destroy());
        playerProfileObjects.Clear();
        rowGroups.Clear();
    }

    protected override void OnLateFrame() => ShowWholeRows();

    private IEnumerator<Wait> Fill(float totalDuration)
    {
        List<PlayerProfile> profiles = [.. BotManager.Instance.Bots.Select(bot => bot.Profile)];
        // Where the player stands on the track: in a first round a fresh draw of the place would differ from it.
        var place = Math.Clamp(RaceManager.Instance.GetPlayerRacePosition(), 0, profiles.Count);
        profiles.Insert(place, PlayerProfileGenerator.playerProfile);
        profiles.ForEach(_ => CreateAndAddProfileObject());
        CalculateContentSize(profiles.Count);
        Scroll(profiles.Count, totalDuration);

        var profileDuration = (totalDuration - FullPause) / (profiles.Count - place);
        foreach (var (i, profile) in profiles.Index())
        {
            // Counted as the seat is called, while the racer is on the way to it.
            totalPlayersCount.Text = $"{i + 1}";
            if (i > place)
                yield return Wait.Seconds(profileDuration);
            playerProfileObjects[i].SetProfile(profile, isPlayer: i == place);
        }
    }

    private void CreateAndAddProfileObject()
    {
        var entry = EntryTemplate.Instantiate(gridLayoutGroup.Node);
        entry.Reset();
        playerProfileObjects.Add(entry);
        rowGroups.Add(entry.Node.Get<CanvasGroup>() ?? entry.Node.Add(new CanvasGroup()));
    }

    /// <summary>
    /// Shows a row whole in the window, and one that a slide takes past either edge as the eighth power of its share
    /// still in it: a row a tenth gone is already faint, and one a quarter gone hardly shows, so that a still of the
    /// slide shows no cut-off names or badges on the rim. The row between stays whole all through a slide.
    /// </summary>
    private void ShowWholeRows()
    {
        var window = scrollView.Viewport.ScreenRect;
        for (var first = 0; first < playerProfileObjects.Count; first += EntriesPerRow)
        {
            var last = Math.Min(first + EntriesPerRow, playerProfileObjects.Count);
            var (low, high) = (float.MaxValue, float.MinValue);
            for (var i = first; i < last; i++)
            {
                var drawn = playerProfileObjects[i].RectNode.RestingScreenRect;
                (low, high) = (MathF.Min(low, drawn.Y), MathF.Max(high, drawn.YMax));
            }
            var whole = low >= window.Y - 0.5f && high <= window.YMax + 0.5f;
            var inView = Math.Clamp(MathF.Min(high, window.YMax) - MathF.Max(low, window.Y), 0, high - low);
            var share = inView / MathF.Max(high - low, 1);
            var alpha = whole ? 1 : MathF.Pow(share, CutRowFade);
            for (var i = first; i < last; i++)
                rowGroups[i].Alpha = alpha;
        }
    }

    private void CalculateContentSize(int count)
    {
        var grid = gridLayoutGroup;
        var rows = Maths.CeilToInt(count / (float)EntriesPerRow);
        var height = grid.Padding.Total.Y + rows * (grid.CellSize.Y + grid.Spacing.Y) + grid.Spacing.Y;
        scrollView.Content.SizeDelta = scrollView.Content.SizeDelta with { Y = height };
    }

    private void Scroll(int amount, float duration)
    {
        scrollView.VerticalNormalizedPosition = 1f;
        if (amount > EntriesInView)
            Tween
                .Value(
                    scrollView,
                    1f,
                    0f,
                    duration,
                    position => scrollView.VerticalNormalizedPosition = RowByRow(position)
                )
                // At an even pace over the whole countdown: an eased one would reach the last rows long before the race.
                .SetEase(Ease.Linear);
    }

    /// <summary>
    /// A position on the way from the top to the bottom, moved to rest on whole rows and slide between them. The way
    /// ends on the last rows, with a step's time left to rest on them, so that every seat counted is seen before the
    /// race starts.
    /// </summary>
    private float RowByRow(float position)
    {
        var rows =
            (scrollView.HiddenAbove + scrollView.HiddenBelow)
            / (gridLayoutGroup.CellSize.Y + gridLayoutGroup.Spacing.Y);
        if (rows <= 0)
            return position;
        var passed = MathF.Min((1 - position) * (rows + 1), rows);
        var whole = MathF.Floor(passed);
        var slid = Maths.SmoothStep(0, 1, Maths.InverseLerp(SlideAt, SlidAt, passed - whole));
        return 1 - MathF.Min(whole + slid, rows) / rows;
    }
}
