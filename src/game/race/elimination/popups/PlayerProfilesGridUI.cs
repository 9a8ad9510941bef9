namespace DariVor.Features.EliminationRace;

/// <summary>All of a round's entrants. Those up to the player are there at once; the rest arrive during the countdown.</summary>
public sealed class PlayerProfilesGridUI : UIComponent
{
    private const int EntriesPerRow = 4;
    private const int EntriesInView = 8;

    /// <summary>The grid is full this long before the countdown ends.</summary>
    private const float FullPause = 0.5f;

    /// <summary>
    /// Of each row's time: where the two rows that the window's edges would cut on the way to the next start to fade
    /// out, where the grid then slides, and where it has slid and they fade back in. It rests on whole rows till then.
    /// </summary>
    private const float FadeOutAt = 0.55f;

    private const float SlideAt = 0.65f;
    private const float SlidAt = 0.9f;

    private readonly List<BotPreRunProfile> playerProfileObjects = [];
    private readonly List<CanvasGroup> rowGroups = [];

    /// <summary>The top row of the step under way, and how much of the two rows it cuts shows.</summary>
    private (int Row, float Alpha) step = (0, 1);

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
        step = (0, 1);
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
    /// Shows a row only whole in the window or where what the window shows of it lies in a fade: never cut off by the
    /// rim with its names, nor with a badge that stands out of it.
    /// </summary>
    private void ShowWholeRows()
    {
        var window = scrollView.Viewport.ScreenRect;
        var (top, bottom) = scrollView.Viewport.Require<RectMask>().Fades;
        var scale = window.Height / MathF.Max(1, scrollView.Viewport.Size.Y);
        var (fadeFrom, fadeTo) = (window.Y + bottom * scale + 0.5f, window.YMax - top * scale - 0.5f);
        for (var first = 0; first < playerProfileObjects.Count; first += EntriesPerRow)
        {
            var last = Math.Min(first + EntriesPerRow, playerProfileObjects.Count);
            var (low, high) = (float.MaxValue, float.MinValue);
            for (var i = first; i < last; i++)
            {
                var drawn = playerProfileObjects[i].RestingScreenRect;
                (low, high) = (MathF.Min(low, drawn.Y), MathF.Max(high, drawn.YMax));
            }
            var shows = (low >= window.Y - 0.5f && high <= window.YMax + 0.5f) || high <= fadeFrom || low >= fadeTo;
            var row = first / EntriesPerRow;
            var alpha =
                !shows ? 0
                : row == step.Row || row == step.Row + 2 ? step.Alpha
                : 1;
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
            Tween.Value(
                scrollView,
                1f,
                0f,
                duration,
                position => scrollView.VerticalNormalizedPosition = RowByRow(position)
            );
    }

    /// <summary>
    /// A position on the way from the top to the bottom, moved to rest on whole rows and slide between them while the
    /// rows that the slide takes past the window's edges are faded out.
    /// </summary>
    private float RowByRow(float position)
    {
        var rows =
            (scrollView.HiddenAbove + scrollView.HiddenBelow)
            / (gridLayoutGroup.CellSize.Y + gridLayoutGroup.Spacing.Y);
        if (rows <= 0)
            return position;
        var passed = (1 - position) * rows;
        var whole = MathF.Floor(passed);
        var share = passed - whole;
        var faded =
            share < SlideAt ? Maths.InverseLerp(FadeOutAt, SlideAt, share) : 1 - Maths.InverseLerp(SlidAt, 1, share);
        step = ((int)whole, 1 - faded);
        var slid = whole + Maths.SmoothStep(0, 1, Maths.InverseLerp(SlideAt, SlidAt, share));
        return 1 - MathF.Min(slid, rows) / rows;
    }
}
