/*
 * Takes the player out of the round's result through its exit buttons. Next and restart both
 * collect the coins and then let Leave choose the way by qualification and last race; the card
 * pack button opens its pack right after collecting. The double button instead waits on a rewarded
 * video, whose success pays double and leaves by the same Leave. While that answer is pending,
 * isButtonClicked makes TryCollect return null, so no exit goes through.
 */
using DariVor.Features.CupRoulette;
using Zuntra.Meta;

namespace DariVor.Features.EliminationRace;

// The buttons. The round's coins are paid once, on the way out or doubled by a video.
public sealed partial class EliminationRaceScreen
{
    // A video is on its way: until it answers, the way out waits.
    private bool isButtonClicked;

    public required Button DoubleRewardButton { get; init; }
    public required Button NextRaceButton { get; init; }
    public required Button RestartButton { get; init; }
    public required Button ClaimCardPackButton { get; init; }
    public float durationBeforeLeavingScreen { get; init; } = 1.5f;

    public void Callback_OnNextButtonClicked() => CollectAndLeave();

    public void Callback_OnRestartButtonClicked() => CollectAndLeave();

    public void Callback_OnClaimCardPackButtonClicked()
    {
        if (TryCollect() is not null)
            OpenCardPack();
    }

    public void Callback_OnDoubleRewardButtonClicked()
    {
        if (isButtonClicked || Settlement.IsSettled)
            return;
        // Set before the request, so that an answer given at once still clears it last.
        isButtonClicked = true;
        SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(
            OnRVWatched,
            "double_reward",
            DoubleRewardButton.RectNode
        );
    }

    public void OnRVWatched(bool success)
    {
        // Cleared whatever the answer, so that after a failed video the exit buttons can collect
        // again.
        isButtonClicked = false;
        if (!success || Settlement.Double(Tally.totalRewardAmount.Node) is not { } doubled)
            return;
        HideExitButtons();
        DoubleRewardButton.Node.SetActive(false);
        Tally.CountDown(doubled);
        MissionsReportController.ReportMission(MissionsType.Double_Reward);
        LeaveAfter(durationBeforeLeavingScreen);
    }

    private static void OpenCardPack()
    {
        Round.HideEliminationEnvironment();
        CardPacks.Open(CardPack.WonCup, ScreenPlacement.eliminationRace, Round.LeaveAfterCardPack);
    }

    /// <summary>
    /// Only a qualified player can meet the leaderboard; one who is out goes straight to the
    /// continuation.
    /// </summary>
    private static void LeaveToLeaderBoard(Action continuation)
    {
        if (WorldwideLeaderboardScreen.IsDue && Round.IsMainPlayerQualified())
            WorldwideLeaderboardScreen.Present(continuation);
        else
            continuation();
    }

    private static void Leave()
    {
        if (!Round.IsMainPlayerQualified())
        {
            if (CupRouletteManager.IsEnabled)
                CupRouletteManager.Instance.WasCurrentCupFailedOrLeft = true;
            LeaveToLeaderBoard(() => Round.TransitionToMainMenu(inTransition: true));
        }
        else if (Round.IsLastRace)
            OpenCardPack();
        else
            LeaveToLeaderBoard(Round.LeaveToNextRace);
    }

    private static void LeaveAfter(float delay) => Tween.DelayedCall(delay, Leave);

    private void CollectAndLeave()
    {
        // Null ends it here; a payment of 0 leaves without delay, while 50 waits
        // durationBeforeLeavingScreen, 1.5 s by default.
        if (TryCollect() is { } paid)
            LeaveAfter(paid > 0 ? durationBeforeLeavingScreen : 0f);
    }

    private int? TryCollect() => isButtonClicked ? null : Settlement.Collect(Tally.totalRewardAmount.Node);

    private void HideExitButtons()
    {
        // Also cancels the delayed call that ShowScoreAndButtons ties to buttonGroup, which would
        // bring an exit button back.
        buttonGroup.KillTweens();
        foreach (var button in new[] { NextRaceButton, RestartButton, ClaimCardPackButton })
            button.Node.SetActive(false);
    }
}
