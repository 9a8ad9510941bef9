/*
 * Shows the player's league standing from LeaguesManager: UpdateProgress sets it at once,
 * UpdateProgressAnimated moves to it from what is on screen. ShowRank, ShowFill and ShowXp write
 * the view and remember what they wrote, and the next animation starts from those remembered
 * values. Both ways stop a running animation first, so that two of them do not write the same bar
 * or number.
 */
namespace DariVor.Features.Leagues;

/// <summary>The rank, the way to the next one and the experience, in a strip.</summary>
public sealed class LeaguesWidgetView : Component
{
    private const float FillSeconds = 1f;
    private const float CountSeconds = 1f;

    /// <summary>
    /// The values shown last, not the manager's: an animation cut short leaves them midway, and the
    /// next one goes on from there.
    /// </summary>
    private int _currentXp;
    private float _currentProgress;
    private LeaguesRankData? _currentRank;
    private Routine? counting;

    /// <summary>Only the widget that opens the tower has one, and only that one tells of a waiting reward.</summary>
    public Button? _button { get; init; }
    public required Image _leagueIcon { get; init; }
    public required Image _currentLeagueProgress { get; init; }
    public required Label _playerXp { get; init; }
    public required Node XPIconTransform { get; init; }
    public required Node _notification { get; init; }

    private bool _isButtonWidget => _button is not null;

    private static LeaguesManager Leagues => LeaguesManager.Instance;

    public void UpdateProgress()
    {
        StopAnimating();
        ShowRank(Leagues.CurrentRank);
        ShowFill(Leagues.CurrentStepProgress);
        ShowXp(Leagues.CurrentXpBalance);
        UpdateNotification();
    }

    public void UpdateProgressAnimated()
    {
        if (!Node.ActiveInHierarchy)
        {
            UpdateProgress();
            return;
        }
        StopAnimating();
        var (rank, progress) = (Leagues.CurrentRank, Leagues.CurrentStepProgress);
        // Only ShowRank changes _currentRank, so if the pop is killed before its half second is
        // up, the next update still finds a new rank.
        if (rank != _currentRank)
            Tween.Sequence(this).AppendInterval(FillSeconds / 2).AppendCallback(() => PopRank(rank));
        UpdateNotification();
        // Lower progress makes the bar wrap: from 0.8 to 0.3 it fills to 1 in half a second, then
        // runs from 0 to 0.3 in the other half. A new rank pops at the turn.
        if (progress >= _currentProgress)
            Fill(_currentProgress, progress, FillSeconds);
        else
            Tween
                .Sequence(this)
                .Append(Fill(_currentProgress, 1f, FillSeconds / 2))
                .Append(Fill(0f, progress, FillSeconds / 2));
        counting = UIManager.Instance.StartRoutine(IncreaseXpSequence(Leagues.CurrentXpBalance));
    }

    public void Callback_OnWidgetButtonClicked() => Leagues.OpenLeaguesScreen(true);

    protected override void OnCreated() => _button?.Clicked += Callback_OnWidgetButtonClicked;

    private IEnumerator<Wait> IncreaseXpSequence(int targetXp)
    {
        for (var elapsed = 0f; elapsed < CountSeconds; elapsed += Time.Delta)
        {
            // ShowXp moves _currentXp on, so each frame starts from the number shown last: from 0
            // to 160 in quarter-second frames it shows 0, 40, 100, 145, and the line after the
            // loop lands on 160.
            ShowXp(Maths.RoundToInt(Maths.Lerp(_currentXp, targetXp, elapsed / CountSeconds)));
            yield return Wait.NextFrame;
        }
        ShowXp(targetXp);
    }

    private Tween Fill(float from, float to, float seconds) =>
        Tween.Value(this, from, to, seconds, ShowFill).SetEase(Ease.OutCubic);

    private void StopAnimating()
    {
        this.KillTweens();
        // The count is a routine started on UIManager and not a tween, so it has to be stopped
        // separately.
        counting?.Stop();
    }

    private void PopRank(LeaguesRankData rank)
    {
        ShowRank(rank);
        _leagueIcon.Node.TweenScale(1f, 0.25f).From(new Vector3(1.2f)).SetEase(Ease.OutCubic);
    }

    private void ShowRank(LeaguesRankData rank) => (_currentRank, _leagueIcon.Sprite) = (rank, rank.Icon);

    private void ShowFill(float progress) => _currentLeagueProgress.FillAmount = _currentProgress = progress;

    private void ShowXp(int xp) => (_currentXp, _playerXp.Text) = (xp, LeaguesManager.FormatXp(xp));

    private void UpdateNotification() => _notification.SetActive(_isButtonWidget && Leagues.IsPendingCompletedReward);
}
