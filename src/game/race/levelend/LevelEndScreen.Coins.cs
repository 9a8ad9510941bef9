namespace DariVor.Features.LevelEnd;

// The race's coins, and the buttons that pay them on the way out.
public sealed partial class LevelEndScreen
{
    private const int VideoMultiplier = 2;
    private const float LeaveDelay = 1.5f;

    /// <summary>Where a line on show sinks to as the coins are taken: down through the total.</summary>
    private const float SunkLineY = -50f;

    private int totalRaceCoinAmount;

    public required Node totalRewardObject { get; init; }
    public required CoinTally Tally { get; init; }
    public required Button continueButton { get; init; }
    public required Label continueButtonText { get; init; }
    public required Button claimCardPackButton { get; init; }
    public required Button doubleRewardButton { get; init; }
    public required Label doubleRewardAmount { get; init; }

    private static bool ReturnsToEvent =>
        JurassicRaceManager.Instance is { IsPlaying: true } race && race.Data.GetState() != EventStates.Unavailable;

    /// <summary>Without a banner beneath them, the buttons stand lower.</summary>
    private static void Place(Button button, float y) =>
        button.RectNode.AnchoredPosition = new(0, Palvex.IsPremium ? y - 100 : y);

    private void EnableAndAnimateScoreInfoAndTotalReward()
    {
        totalRaceCoinAmount = CoinTally.RaceTotal;
        RaceCoinsOwed.Owe(totalRaceCoinAmount);
        Tally.Play(CoinTally.Collected, CoinTally.RaceLines);
        PopIn(Tally.scoreInfoRectTransform, PopSeconds, Ease.OutSine);
        PopIn(totalRewardObject, PopSeconds, Ease.OutSine);
        doubleRewardAmount.Text = $"{totalRaceCoinAmount * VideoMultiplier}";
    }

    private void EnableAndAnimationCurrencyBarAndDoubleRewardButton()
    {
        CurrencyHUD.Instance.Show(CurrencyHUD.Layout.NoButtons, showCurrencyItemsAddButtons: false, animated: true);
        Place(doubleRewardButton, 170);
        PopIn(doubleRewardButton.Node, 0.5f, Ease.OutBounce);
        doubleRewardButton.Node.TweenScale(1.1f, 1f).SetEase(Ease.InOutSine).SetDelay(0.5f).SetLoops(-1, LoopType.Yoyo);
    }

    private void ShowWayOut()
    {
        var hasWonPack = IsVictory && IsCupsLastRace && !JurassicRaceManager.Instance.IsPlaying;
        var button = hasWonPack ? claimCardPackButton : continueButton;
        continueButtonText.Text = IsVictory
            ? Localization.Get("CONTINUE", "CONTINUE")
            : Localization.Get("RETRY", "RETRY");
        Place(button, -50);
        button.Node.SetActive(true);
    }

    private void OnContinueButtonClicked()
    {
        Collect(totalRaceCoinAmount, TransactionPlacement.level_end);
        Leave(hasWonPack: false);
    }

    private void OnClaimCardPackButtonClicked()
    {
        HideButtons();
        RaceCoinsOwed.Pay(totalRaceCoinAmount, TransactionPlacement.level_end);
        Manager.LeaveToCardPackScreen();
    }

    private void OnDoubleRewardButtonClicked() =>
        SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(
            OnRVWatched,
            "double_reward",
            doubleRewardButton.RectNode
        );

    private void OnRVWatched(bool success)
    {
        // The coins may have been taken in the time that a token's flight lasts.
        if (!success || !doubleRewardButton.Node.ActiveSelf)
            return;
        Collect(totalRaceCoinAmount * VideoMultiplier, TransactionPlacement.level_end_rv);
        MissionsReportController.ReportMission(MissionsType.Double_Reward);
        Leave(hasWonPack: IsVictory && IsCupsLastRace);
    }

    private void Collect(int coins, TransactionPlacement placement)
    {
        timeline.Clear();
        HideButtons();
        Tally.CountDown(coins, sinkTo: SunkLineY);
        RaceCoinsOwed.Pay(coins, placement, totalRewardObject);
    }

    private static void Leave(bool hasWonPack)
    {
        if (ReturnsToEvent)
            JurassicRaceManager.Instance.ShowScreen(LeaveDelay);
        else if (hasWonPack)
            Tween.DelayedCall(LeaveDelay, Manager.LeaveToCardPackScreen);
        else
            Manager.LeaveLevelEndScreenDelayed(LeaveDelay);
    }

    private void HideButtons()
    {
        doubleRewardButton.Node.KillTweens();
        foreach (var button in new[] { continueButton, claimCardPackButton, doubleRewardButton })
            button.Node.SetActive(false);
    }
}
