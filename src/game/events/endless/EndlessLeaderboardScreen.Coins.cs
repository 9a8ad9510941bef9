namespace DariVor.Features.EndlessMode;

// The coins of the run, which are credited once: doubled by a video, or else on the way out.
public sealed partial class EndlessLeaderboardScreen
{
    public const string DoubleRewardPlacement = "endless_double_reward";

    private const float TotalPopSeconds = 0.25f;
    private const float ButtonPopSeconds = 0.5f;
    private const float PulseScale = 1.1f;

    public required CoinTally Tally { get; init; }
    public required Node totalRewardObject { get; init; }
    public required Button doubleRewardButton { get; init; }
    public required Label doubleRewardAmount { get; init; }

    private static CoinSettlement Settlement => CoinSettlement.Instance;

    /// <summary>The run's coins are still to be credited.</summary>
    private static bool IsOwing => Settlement.Owed > 0;

    public void Callback_OnDoubleRewardButtonClicked() =>
        SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(
            OnRVWatched,
            DoubleRewardPlacement,
            doubleRewardButton.RectNode
        );

    private void OnRVWatched(bool success)
    {
        if (success && IsOwing)
            Credit(Settlement.Double(totalRewardObject));
    }

    // The run's coins are owed from its fall, so that leaving before the tally loses nothing; the board pays what they
    // come to as it opens.
    private void ResetCoins()
    {
        Settlement.Offer();
        doubleRewardAmount.Text = $"{Settlement.Doubled}";
        Tally.Reset(0);
        totalRewardObject.SetActive(false);
        HideDoubleReward();
    }

    private void ShowTally()
    {
        totalRewardObject.SetActive(true);
        totalRewardObject.TweenScale(1f, TotalPopSeconds).From(Vector3.Zero).SetEase(Ease.OutSine);
        if (IsOwing)
            Tally.Play(CoinTally.Collected, [CoinTally.Kills, CoinTally.Landings]);
    }

    private void OfferDoubleReward()
    {
        if (!IsOwing)
            return;
        var button = doubleRewardButton.Node;
        button.SetActive(true);
        button
            .TweenScale(1f, ButtonPopSeconds)
            .From(Vector3.Zero)
            .SetEase(Ease.OutBounce)
            .OnComplete(() =>
                button
                    .TweenScale(PulseScale, 1f)
                    .SetDelay(ButtonPopSeconds)
                    .SetEase(Ease.InOutSine)
                    .SetLoops(-1, LoopType.Yoyo)
            );
    }

    private void HideDoubleReward()
    {
        doubleRewardButton.Node.KillTweens();
        doubleRewardButton.Node.SetActive(false);
    }

    private void Credit(int? paid)
    {
        if (paid is not { } coins)
            return;
        HideDoubleReward();
        totalRewardObject.SetActive(true);
        Tally.CountDown(coins);
    }
}
