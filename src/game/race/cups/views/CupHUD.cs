using DariVor.Features.CupRoulette;

namespace DariVor.Features.Cups;

/// <summary>The current cup's name and races. It follows the cup manager by itself while it is shown.</summary>
public sealed class CupHUD : UIComponent
{
    /// <summary>
    /// What the card gains on its scale as it pops in: at its widest it stands this much more than its own size again,
    /// so whoever places it must leave it that room.
    /// </summary>
    public const float PopGrowth = 1.05f;

    /// <summary>What it gains as it pops for a round won, more than as it pops in.</summary>
    public const float WonRoundPopGrowth = 1.1f;

    private const float PopSeconds = 0.25f;

    private static readonly Vector2 RewardOffset = new(40f, 10f);

    public required Label _cupName { get; init; }
    public required Node _activeState { get; init; }
    public required Node _completedState { get; init; }
    public required CupProgressView _progressView { get; init; }
    public required Node _reward { get; init; }

    private static int RaceJustRun => CupManager.Instance.CurrentCup.GetProgress() - 1;

    public void Initialize() => SetCup(CupManager.Instance.GetCurrentCupData());

    public void SetCup(CupData cup)
    {
        _cupName.Text = cup.GetDisplayName(withIteration: !CupRouletteManager.IsEnabled);
        _progressView.Initialize(cup.IsUnlocked, cup.Settings.Levels, cup.GetProgress());
        UpdateCup(cup);
    }

    public void UpdateCup(CupData cup)
    {
        _progressView.UpdateProgress(cup.IsUnlocked, cup.Settings.Levels, cup.GetProgress());
        UpdateRewardPosition();
        UpdateState(cup);
    }

    public void UpdateState(CupData cup) => ShowCompleted(cup.IsCompleted);

    public void UpdateRewardPosition() => _progressView.PlaceAfterLastDot(_reward, RewardOffset);

    public void ForceSetCompletedState()
    {
        ShowCompleted(true);
        _completedState.KillTweens(complete: true);
        _completedState.PunchScale(new Vector3(0.15f), 0.25f * Time.Scale).SetEase(Ease.OutSine);
    }

    /// <summary>Swells the card by a growth and back, from its own size: a pop still under way is finished first.</summary>
    public void Pop(float growth)
    {
        Node.KillTweens(complete: true);
        Node.PunchScale(new Vector3(growth), PopSeconds).SetEase(Ease.OutSine);
    }

    public void ForceSetCurrentDotToCompleted() => _progressView.SetCompletedDot(RaceJustRun, tweenAnimation: true);

    public void ForceSetCurrentDotToFailed() => _progressView.SetFailedDot(RaceJustRun, tweenAnimation: true);

    protected override void OnEnabled()
    {
        if (JurassicRaceManager.InstanceOrNull is { IsPlaying: true })
        {
            Node.SetActive(false);
            return;
        }
        if (CupManager.InstanceOrNull is not { } cups)
            return;
        if (cups.Cups.Count > 0)
            Initialize();
        Listen(() => ref cups.OnInitialized, Initialize);
        Listen(() => ref cups.OnCupChanged, UpdateCup);
        Listen(() => ref cups.OnCupUnlocked, SetCup);
    }

    private void ShowCompleted(bool isCompleted)
    {
        _activeState.SetActive(!isCompleted);
        _completedState.SetActive(isCompleted);
    }
}
