/*
 * Drives the screen at the end of an endless run. Open shows the score, sets up the coins and
 * starts Unfold, which brings in the tally, the offer to double and the continue buttons one after
 * another. Every way out goes through CreditAndThen, which pays coins still owed before it
 * restarts the run or leaves the mode. The coin steps sit in the other part of the class and share
 * the owed amount through CoinSettlement.
 */
using DariVor.Features.Leagues;
using Zuntra.Meta;

namespace DariVor.Features.EndlessMode;

/// <summary>The end of a run: its place on the board, its coins, and the ways to another run or the menu.</summary>
public sealed partial class EndlessLeaderboardScreen : UIScreen
{
    private const float TallyDelay = 1.5f;
    private const float DoubleRewardDelay = 1.5f;
    private const float ContinueDelay = 2f;
    private const float CreditSeconds = 1.5f;

    private Routine? timeline;
    /// <summary>
    /// Set by the first way out and cleared on opening, so two quick taps can't leave twice.
    /// </summary>
    private bool isLeaving;

    public required Node highScoreText { get; init; }
    public required Node yourScoreText { get; init; }
    public required Node rayEffect { get; init; }
    public required Node topConfettiFxObject { get; init; }
    public required EndlessModeHUD endlessModeHUD { get; init; }
    public required Node continueButtons { get; init; }
    public required Button playAgainButton { get; init; }
    public required Button leaveButton { get; init; }
    public required Button backButton { get; init; }
    public required Leaderboard endlessLeaderboard { get; init; }

    private static EndlessModeManager Endless => EndlessModeManager.Instance;

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        isLeaving = false;
        endlessModeHUD.UpdateCurrentScoreText();
        ShowScore(Endless.BestScore, Endless.CurrentScore);
        ResetCoins();
        backButton.Node.SetActive(true);
        continueButtons.SetActive(false);
        timeline = StartRoutine(Unfold());
    }

    public override void OnOpened()
    {
        base.OnOpened();
        CameraController.Instance.SetCameraActive(false);
    }

    public void Callback_OnPlayAgainButtonClicked() =>
        CreditAndThen(() =>
        {
            endlessLeaderboard.Dismiss();
            Endless.RestartEndlessRace();
        });

    public void Callback_OnLeaveEndlessModeButtonClicked() => CreditAndThen(LeaveMode);

    protected override void OnCreated()
    {
        base.OnCreated();
        playAgainButton.Clicked += Callback_OnPlayAgainButtonClicked;
        leaveButton.Clicked += Callback_OnLeaveEndlessModeButtonClicked;
        backButton.Clicked += Callback_OnLeaveEndlessModeButtonClicked;
        doubleRewardButton.Clicked += Callback_OnDoubleRewardButtonClicked;
    }

    private void ShowScore(float best, float current)
    {
        // Relies on the best score not yet including this run. The test is strict, so equalling
        // the record is no new best.
        var isNewBest = current > best;
        foreach (var celebration in (ReadOnlySpan<Node>)[topConfettiFxObject, rayEffect, highScoreText])
            celebration.SetActive(isNewBest);
        yourScoreText.SetActive(!isNewBest);
        // A tap on the board closes it, which is one more way out. The board ranks the points as they read above it
        // and on the menu, rounded: their floor would put a run of 140 at 46 under a headline of 47.
        endlessLeaderboard.Show(
            EndlessModeManager.GetScoreShown(best),
            EndlessModeManager.GetScoreShown(MathF.Max(best, current)),
            Callback_OnLeaveEndlessModeButtonClicked
        );
        if (!isNewBest)
            return;
        SoundEffect.Instance.Play_Cheering();
        LeaguesHelper.GrantXp(
            LeaguesHelper.XpRewards.NewEndlessHighscore,
            TransactionPlacement.endless_level_end,
            highScoreText
        );
    }

    private IEnumerator<Wait> Unfold()
    {
        // The waits add up: the tally comes at 1.5 seconds, the offer to double at 3 and the
        // continue buttons at 5. The back button is there from the start.
        yield return Wait.Seconds(TallyDelay);
        ShowTally();
        yield return Wait.Seconds(DoubleRewardDelay);
        OfferDoubleReward();
        yield return Wait.Seconds(ContinueDelay);
        continueButtons.SetActive(true);
    }

    private void CreditAndThen(Action leave)
    {
        if (isLeaving)
            return;
        isLeaving = true;
        // Otherwise the timeline would go on and bring the continue buttons back while the screen
        // is closing.
        timeline?.Stop();
        backButton.Node.SetActive(false);
        continueButtons.SetActive(false);
        // Coins already doubled by a video, or a run without any, leave nothing to wait for.
        if (!IsOwing)
        {
            leave();
            return;
        }
        Credit(Settlement.Collect(totalRewardObject));
        // Leaves the tally time to count down before the screen goes.
        Tween.DelayedCall(CreditSeconds, leave);
    }

    private void LeaveMode()
    {
        endlessLeaderboard.Dismiss();
        Endless.LeaveEndlessMode();
    }
}
