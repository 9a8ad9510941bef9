using DariVor.Features.CupRoulette;
using Zuntra.Meta;

namespace DariVor.Features.EliminationRace;

// The buttons. The round's coins are paid once, on the way out.
public sealed partial class EliminationRaceScreen
{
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
        if (TryCollect())
            OpenCardPack();
    }

    public void Callback_OnDoubleRewardButtonClicked()
    {
        if (isButtonClicked)
            return;
        isButtonClicked = true;
        SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(
            OnRVWatched,
            "double_reward",
            DoubleRewardButton.RectNode
        );
    }

    public void OnRVWatched(bool success)
    {
        isButtonClicked = success;
        if (!success)
            return;
        var doubled = totalRaceCoinAmount * RV_COIN_MULTIPLIER;
        HideExitButtons();
        DoubleRewardButton.Node.SetActive(false);
        Tally.CountDown(doubled);
        Pay(doubled, TransactionPlacement.level_end_rv);
        MissionsReportController.ReportMission(MissionsType.Double_Reward);
        LeaveAfter(durationBeforeLeavingScreen);
    }

    private static void OpenCardPack()
    {
        Round.HideEliminationEnvironment();
        if (FeatureManager.Configuration.SkinShop)
            CardPackManager.Instance.OpenCardPack(CardRarity.None, Round.LeaveAfterCardPack, ScreenPlacement.endLevel);
        else
            CardPacks.OpenClassic(CardPack.WonCup, ScreenPlacement.eliminationRace, Round.LeaveAfterCardPack);
    }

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
        if (TryCollect())
            LeaveAfter(totalRaceCoinAmount > 0 ? durationBeforeLeavingScreen : 0f);
    }

    private bool TryCollect()
    {
        if (isButtonClicked)
            return false;
        isButtonClicked = true;
        Pay(totalRaceCoinAmount, TransactionPlacement.level_end);
        return true;
    }

    private void Pay(int coins, TransactionPlacement placement) =>
        RaceCoinsOwed.Pay(coins, placement, Tally.totalRewardAmount.Node);

    private void HideExitButtons()
    {
        buttonGroup.KillTweens();
        foreach (var button in new[] { NextRaceButton, RestartButton, ClaimCardPackButton })
            button.Node.SetActive(false);
    }
}
