/*
 * Pays the race's coins and sends the player on from the result screen. The timeline runs three
 * steps from here in turn: the coins are offered and tallied, the doubling button pops in, and one
 * way out appears. A tap on continue, or a watched video, goes through Take, which plays the
 * payout, and then through Leave, which picks the destination. The settlement gives null instead
 * of an amount once the coins are paid, and that null is what stops a second payout and a second
 * exit.
 */
namespace DariVor.Features.LevelEnd;

// The race's coins, and the buttons that pay them on the way out.
public sealed partial class LevelEndScreen
{
    /// <summary>
    /// Seconds between the payout and the exit, so that the tally can be seen counting down. The
    /// card pack button does not wait for it.
    /// </summary>
    private const float LeaveDelay = 1.5f;

    /// <summary>Where a line on show sinks to as the coins are taken: down through the total.</summary>
    private const float SunkLineY = -50f;

    public required Node totalRewardObject { get; init; }
    public required CoinTally Tally { get; init; }
    public required Button continueButton { get; init; }
    public required Label continueButtonText { get; init; }
    public required Button claimCardPackButton { get; init; }
    public required Button doubleRewardButton { get; init; }
    public required Label doubleRewardAmount { get; init; }

    private static CoinSettlement Settlement => CoinSettlement.Instance;

    private static bool ReturnsToEvent =>
        JurassicRaceManager.Instance is { IsPlaying: true } race && race.Data.GetState() != EventStates.Unavailable;

    /// <summary>Without a banner beneath them, the buttons stand lower.</summary>
    private static void Place(Button button, float y) =>
        button.RectNode.AnchoredPosition = new(0, Palvex.IsPremium ? y - 100 : y);

    private void EnableAndAnimateScoreInfoAndTotalReward()
    {
        Settlement.Offer();
        Tally.Play(CoinTally.Collected, CoinTally.RaceLines);
        PopIn(Tally.scoreInfoRectTransform, PopSeconds, Ease.OutSine);
        PopIn(totalRewardObject, PopSeconds, Ease.OutSine);
        doubleRewardAmount.Text = $"{Settlement.Doubled}";
    }

    private void EnableAndAnimationCurrencyBarAndDoubleRewardButton()
    {
        CurrencyHUD.Instance.Show(CurrencyHUD.Layout.NoButtons, showCurrencyItemsAddButtons: false, animated: true);
        Place(doubleRewardButton, 170);
        // The pop comes first because PopIn kills the node's tweens and would take the pulse with
        // it. The pulse's delay equals the pop's 0.5 seconds, so the two do not scale the button
        // at once.
        PopIn(doubleRewardButton.Node, 0.5f, Ease.OutBounce);
        doubleRewardButton.Node.TweenScale(1.1f, 1f).SetEase(Ease.InOutSine).SetDelay(0.5f).SetLoops(-1, LoopType.Yoyo);
    }

    private void ShowWayOut()
    {
        // An event's race is no part of the cup, so there even a win shows the plain continue
        // button.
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
        if (Take(Settlement.Collect(totalRewardObject)))
            Leave(hasWonPack: false);
    }

    private void OnClaimCardPackButtonClicked()
    {
        HideButtons();
        if (Settlement.Collect() is not null)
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
        // A video that answers after the coins were taken pays nothing more.
        if (!success || !Take(Settlement.Double(totalRewardObject)))
            return;
        MissionsReportController.ReportMission(MissionsType.Double_Reward);
        Leave(hasWonPack: IsVictory && IsCupsLastRace);
    }

    /// <summary>Shows the coins that were just paid fly out of the total; false when they had been paid before.</summary>
    private bool Take(int? paid)
    {
        if (paid is not { } coins)
            return false;
        // The doubling button is up from 4.5 seconds, while ShowWayOut waits for 6.5. Left in the
        // queue, that step would bring a button back after the coins were taken.
        timeline.Clear();
        HideButtons();
        Tally.CountDown(coins, sinkTo: SunkLineY);
        return true;
    }

    private static void Leave(bool hasWonPack)
    {
        // The return to an event goes before a won pack.
        if (ReturnsToEvent)
            JurassicRaceManager.Instance.ShowScreen(LeaveDelay);
        else if (hasWonPack)
            Tween.DelayedCall(LeaveDelay, Manager.LeaveToCardPackScreen);
        else
            Manager.LeaveLevelEndScreenDelayed(LeaveDelay);
    }

    private void HideButtons()
    {
        // The pulse loops without end, so hiding the button would not stop it.
        doubleRewardButton.Node.KillTweens();
        foreach (var button in new[] { continueButton, claimCardPackButton, doubleRewardButton })
            button.Node.SetActive(false);
    }
}
