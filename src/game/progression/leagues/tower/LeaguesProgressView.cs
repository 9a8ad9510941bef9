/*
 * Dresses the tower's floors and shows the player's progress on its bar. Initialize sizes the bar,
 * then gives every floor a label and, where its rank is known, a tint with either a badge or a
 * reward model. Later calls to UpdateTotalProgress read the manager's state and refill the bar.
 * The player's marker follows by asking GetProgressPosition, which depends on the current fill.
 */
namespace DariVor.Features.Leagues;

/// <summary>What hangs on the tower: the bar, the floors' labels and rewards, and the ranks' badges.</summary>
public sealed class LeaguesProgressView
{
    private readonly List<LeaguesRankView> _rankViews = [];
    private readonly List<LeaguesStepView> _rewardViews = [];

    /// <summary>Its pivot is its foot.</summary>
    public required RectNode _progressBarRect { get; init; }
    public required Image _progressBar { get; init; }
    public required LeaguesPlayerProgressView _playerProgressView { get; init; }
    public required Node _stepsContainer { get; init; }
    public required Node _leaguesContainer { get; init; }
    public required Template<LeaguesStepView> LabelTemplate { get; init; }
    public required Template<LeaguesRankView> BadgeTemplate { get; init; }

    public IReadOnlyList<LeaguesRankView> RankViews => _rankViews;

    private static LeaguesManager Leagues => LeaguesManager.Instance;

    public void Initialize(float height, LeaguesConfiguration configuration, IReadOnlyList<LeaguesTowerStep> floors)
    {
        // Dividing by the world scale makes the bar as tall as the tower on screen: a height of 30
        // at scale 0.5 needs a size of 60.
        _progressBarRect.Size = _progressBarRect.Size with { Y = height / _progressBarRect.WorldScale.Y };
        _playerProgressView._targetProgress = this;
        foreach (var (i, floor) in floors.Index())
        {
            var step = floor.Data;
            var place = new Vector3(floor.Node.Position.X, floor.StepPointPosition.Y, _stepsContainer.Position.Z);
            var label = LabelTemplate.Instantiate(place, Quaternion.Identity, _stepsContainer);
            label.SetData(step);
            // Without a known rank at or above it, a floor keeps only its label.
            if (configuration.GetRankData(configuration.GetRankStepFrom(step.Index)?.RankId ?? "") is not { } rank)
                continue;
            // A floor wears the colour of the rank that it leads to.
            floor.Walls.Tint = rank.Color;
            if (step.IsRankStep)
            {
                // Runs from 99 on the lowest floor to 1 on the top one; the middle of three gets
                // 50. The inner Max avoids dividing by zero when there is a single floor.
                rank.Percentage = MathF.Floor(1 + 98 * Maths.Clamp01(1 - i / MathF.Max(1, floors.Count - 1)));
                AddBadge(rank, place with { X = _leaguesContainer.Position.X });
                continue;
            }
            configuration
                .GetRewardView(step.RewardType)
                ?.GetViewPrefab(step.RewardIteration)
                ?.Instantiate(floor.StepPointPosition, Quaternion.Identity, floor.Node);
            _rewardViews.Add(label);
        }
        // Comes after the loop because it picks the shining badge among those just added.
        UpdateTotalProgress();
    }

    public void UpdateTotalProgress()
    {
        SetProgress(Leagues.TotalProgress, Leagues.CurrentXpBalance);
        // Past the last rank step this is null, so no badge that holds a rank shines.
        var next = Leagues.Configuration.GetRankStepFrom((Leagues.CurrentStep?.Index ?? 0) + 1);
        foreach (var badge in _rankViews)
            badge.ActivateShiny(badge.Data?.RankId == next?.RankId);
    }

    public void SetProgress(float progress, int xp)
    {
        _progressBar.FillAmount = progress;
        _playerProgressView.SetData(xp);
    }

    public Vector3 GetProgressPosition() =>
        _progressBarRect.Position
        + Vector3.Up * _progressBar.FillAmount * _progressBarRect.Size.Y * _progressBarRect.WorldScale.Y;

    /// <summary>
    /// Labels of rank floors aren't kept in the list, so their indices give null.
    /// </summary>
    public LeaguesStepView? GetRewardStepView(int index) => _rewardViews.Find(view => view.Data?.Index == index);

    private void AddBadge(LeaguesRankData rank, Vector3 place)
    {
        var badge = BadgeTemplate.Instantiate(place, Quaternion.Identity, _leaguesContainer);
        badge.SetData(rank, enableShiny: false, canHave3DView: true);
        _rankViews.Add(badge);
    }
}
