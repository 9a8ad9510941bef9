/*
 * Plays the steps handed to StartStepCompletionSequence one after another in a single routine. For
 * each step the shown progress rises to it, the camera follows, and RankUp or Reward then marks
 * the step completed and celebrates it before the next rise. A last rise goes on to the player's
 * actual progress. Camera input is off throughout, and a climb that Disable stops does not reach
 * the line that turns it back on, so Enable does that on the next visit.
 */
namespace DariVor.Features.Leagues;

// The climb through the steps that are reached but not yet played.
public sealed partial class LeaguesSceneView
{
    /// <summary>The share of a floor below the first step at which the climb starts.</summary>
    private const float RunUp = 0.2f;
    private const float StartPause = 0.5f;
    private const float RiseSeconds = 0.5f;
    private const float FollowSeconds = 0.5f;
    private const float StampPause = 0.35f;
    private const float PayoutPause = 1f;

    private Routine? stepCompletion;
    private Tween? rising;

    /// <summary>
    /// A finished routine stays in the field, so a null check alone would not tell whether a climb
    /// is under way.
    /// </summary>
    public bool IsClimbing => stepCompletion is { IsRunning: true };

    private static LeaguesManager Leagues => LeaguesManager.Instance;

    public void StartStepCompletionSequence(IReadOnlyList<LeaguesStepData> steps)
    {
        // Climb reads the first step before its loop, so an empty list must not start it. The copy
        // keeps the climb's list fixed should the caller's change while steps are being completed.
        if (steps.Count > 0 && !IsClimbing)
            stepCompletion = StartRoutine(Climb([.. steps]));
    }

    private static float ProgressAt(LeaguesStepData step) => Leagues.GetTotalProgress(step, step.TotalXpRequired);

    private static IEnumerator<Wait> RankUp(LeaguesStepData step)
    {
        // Marked before the popup opens, so that leaving during the celebration finds the step
        // already completed.
        Leagues.CompleteStep(step);
        if (Leagues.Configuration.GetRankData(step.RankId) is { } rank)
            UIManager.Instance.OpenPopup<LeagueUpOverlayPopup>()?.SetLeague(rank);
        // Ends at once when the rank has no data or no popup opened.
        yield return Wait.While(() => UIManager.Instance.CurrentPopup is LeagueUpOverlayPopup);
    }

    private IEnumerator<Wait> Climb(LeaguesStepData[] steps)
    {
        _scrollCamera.SetInputEnabled(false);
        // The progress at the tower's first step serves as the height of one floor. If that is
        // 0.05 and the climb's first step lies at 0.30, the climb starts from 0.29.
        var reached = ProgressAt(steps[0]) - RunUp * ProgressAt(Leagues.Steps[0]);
        _progressView.SetProgress(reached, Maths.RoundToInt(steps[0].TotalXpRequired - RunUp * steps[0].XpRequired));
        ReFocusCamera(instant: true);
        yield return Wait.Seconds(StartPause);
        foreach (var step in steps)
        {
            // Arguments are evaluated from left to right, so the rise starts from the old value
            // before the assignment replaces it.
            yield return Rise(reached, reached = ProgressAt(step), step.TotalXpRequired);
            yield return Wait.For(step.IsRankStep ? RankUp(step) : Reward(step));
        }
        yield return Rise(reached, Leagues.TotalProgress, Leagues.CurrentXpBalance);
        _scrollCamera.SetInputEnabled(true);
        UpdateProgress();
    }

    /// <summary>
    /// Takes 1.1 seconds: 0.1 of delay, 0.5 of rising and 0.5 for the camera. The closing interval
    /// matters because a focus requested during a glide is ignored.
    /// </summary>
    private Wait Rise(float from, float to, int xp)
    {
        rising = Tween
            .Sequence(this)
            .AppendInterval(0.1f)
            .AppendCallback(() => AudioLibrary.Instance.PlaySFX(SFXAudioType.movementSwoosh))
            .Append(
                Tween
                    .Value(this, from, to, RiseSeconds, shown => _progressView.SetProgress(shown, xp))
                    .SetEase(Ease.OutSine)
            )
            .AppendCallback(() => FocusOnProgress(FollowSeconds))
            .AppendInterval(FollowSeconds);
        return rising.WaitForEnd();
    }

    private IEnumerator<Wait> Reward(LeaguesStepData step)
    {
        // Without a label the stamp is skipped, but the step is still completed and paid.
        var label = _progressView.GetRewardStepView(step.Index);
        label?.SetCompleted();
        AudioLibrary.Instance.PlaySFX(SFXAudioType.missionComplete);
        yield return Wait.Seconds(StampPause);

        // Marked in the frame that pays it, so that leaving or quitting cannot come between the two.
        Leagues.CompleteStep(step);
        if (step.RewardType is RewardType.Coins or RewardType.Gems)
        {
            var currency = step.RewardType == RewardType.Coins ? CurrencyType.Coins : CurrencyType.Gems;
            CurrencyManager.Instance.AddBalance(
                currency,
                step.RewardAmount,
                TransactionPlacement.leagues_reward,
                label?.GetRewardContainerTransform()
            );
            yield return Wait.Seconds(PayoutPause);
        }
        else if (step.RewardType == RewardType.CardPack)
        {
            // The pack's screen closes this one and so ends the climb; coming back plays what is left.
            var pack = new CardPack(
                FeatureManager.Configuration.Leagues.Config.CardpackRewardType,
                step.RewardAmount,
                CardRarity.Epic
            );
            CardPacks.Open(pack, ScreenPlacement.leagues, () => Leagues.OpenLeaguesScreen(false));
            yield return Wait.NextFrame;
        }
    }
}
