namespace DariVor.Features.EliminationRace;

/// <summary>All of a round's entrants. Those up to the player are there at once; the rest arrive during the countdown.</summary>
public sealed class PlayerProfilesGridUI : UIComponent
{
    private const int EntriesPerRow = 4;
    private const int EntriesInView = 8;

    /// <summary>The grid is full this long before the countdown ends.</summary>
    private const float FullPause = 0.5f;

    /// <summary>The share of each row's time that the grid rests on whole rows before it slides on to the next.</summary>
    private const float RowRest = 0.5f;

    private readonly List<BotPreRunProfile> playerProfileObjects = [];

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
    }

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

    /// <summary>A position on the way from the top to the bottom, moved to rest on whole rows and slide between them.</summary>
    private float RowByRow(float position)
    {
        var rows =
            (scrollView.HiddenAbove + scrollView.HiddenBelow)
            / (gridLayoutGroup.CellSize.Y + gridLayoutGroup.Spacing.Y);
        if (rows <= 0)
            return position;
        var passed = (1 - position) * rows;
        var whole = MathF.Floor(passed);
        var slid = whole + Maths.SmoothStep(0, 1, (passed - whole - RowRest) / (1 - RowRest));
        return 1 - MathF.Min(slid, rows) / rows;
    }
}
