/*
 * Lays out the payout at the end of a round: dimmed background, coin tally, double button and one
 * exit button, with a celebration for a player who goes on. ShowScoreAndButtons drives it; with
 * false it hides the parts and stops there, as ResetState needs. With true it offers the
 * settlement, plays the tally if coins are owed, and holds the exit back for the tally's duration.
 */
using DariVor.Features.Leagues;

namespace DariVor.Features.EliminationRace;

// What the round has earned, line by line.
public sealed partial class EliminationRaceScreen
{
    private const float DimmedAlpha = 0.7f;

    public required CupHUD cupHUD { get; init; }
    public required Image fadeBg { get; init; }
    public required ParticleSystem ConfettisEffect { get; init; }
    public required CoinTally Tally { get; init; }
    public required Label doubleRewardAmount { get; init; }

    public void ShowScoreAndButtons(bool state)
    {
        FadeBackground(state);
        HideExitButtons();
        scoreGroup.SetActive(state);
        buttonGroup.SetActive(state);
        DoubleRewardButton.Node.SetActive(state);
        if (!state)
            return;

        StartAnimateEarnedCoinsSequence();
        var isQualified = Round.IsMainPlayerQualified();
        var exit =
            !isQualified ? RestartButton
            : Round.IsLastRace ? ClaimCardPackButton
            : NextRaceButton;
        // Targeted at buttonGroup so that HideExitButtons can cancel it. The wait is the same when
        // nothing is owed.
        Tween.DelayedCall(Tally.totalRewardAnimationDuration, () => exit.Node.SetActive(true)).SetTarget(buttonGroup);
        if (isQualified)
            Celebrate();
    }

    public void FadeBackground(bool state)
    {
        // A fade still running would dim the background again after its alpha is set to 0.
        fadeBg.KillTweens();
        if (state)
            fadeBg.TweenAlpha(DimmedAlpha, 0.5f);
        else
            fadeBg.Alpha = 0f;
    }

    private void Celebrate()
    {
        ConfettisEffect.Play();
        if (Round.IsLastRace)
        {
            cupHUD.ForceSetCompletedState();
            LeaguesHelper.GrantXp(LeaguesHelper.XpRewards.CompleteCup, TransactionPlacement.level_end, cupHUD.Node);
        }
        else
            cupHUD.ForceSetCurrentDotToCompleted();
        cupHUD.Pop(CupHUD.WonRoundPopGrowth);
        SoundEffect.Instance.Play_Cheering();
    }

    private void StartAnimateEarnedCoinsSequence()
    {
        Settlement.Offer();
        doubleRewardAmount.Text = $"{Settlement.Doubled}";
        Tally.Reset(0);

        // Overrides what ShowScoreAndButtons has just switched on: at 0 owed, scoreGroup and the
        // double button go, but buttonGroup stays for the exit.
        var hasEarned = Settlement.Owed > 0;
        scoreGroup.SetActive(hasEarned);
        DoubleRewardButton.Node.SetActive(hasEarned);
        if (hasEarned)
            Tally.Play(CoinTally.Collected, CoinTally.RaceLines);
    }
}
