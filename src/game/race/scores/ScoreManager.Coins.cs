/*
 * Adds up the coins of a race and turns them into the total that its result shows. The Bonus
 * methods feed CurrentGameBonusCoins, and the kill, air time and perfect landing ones also keep a
 * count of their own and pass the amount to VictoryScreenReworkManager for its lines. Coins picked
 * up are counted apart. PlayerRacePositionBonusCoins joins these with the place's coins into
 * GetWinScreenCoins, which FinishCollectClicked then multiplies, so the total has to be worked out
 * before the player collects.
 */
namespace DariVor.Features.Race;

public sealed partial class ScoreManager
{
    /// <summary>
    /// Paid for a place past the end of m_First3Coins, for a negative one, and for one whose entry
    /// is not above 0, since a missing entry reads as 0.
    /// </summary>
    private const int OtherPlacesCoins = 10;
    private const float NoticeHeight = 0.7f;
    private const float PerfectNoticeHeight = 0.67f;
    private const float ExtraNoticeHeight = 0.8f;

    public int m_PerfectLandValue = 10;
    public required int m_KillCoin;

    /// <summary>For each second in the air.</summary>
    public required int m_AirTimeCoin;
    public required IReadOnlyList<int> m_First3Coins;
    public required int poolCollectableCoins;

    private double m_CurrentGameCollectedCoins;

    public double CurrentGameBonusCoins { get; private set; }
    public double CurrentGameBonusCoins_KillCoin { get; private set; }
    public double CurrentGameBonusCoins_PerfectLand { get; private set; }
    public double CurrentGameBonusCoins_AirTime { get; private set; }

    /// <summary>The race's total, as <see cref="PlayerRacePositionBonusCoins"/> last worked it out.</summary>
    public double GetWinScreenCoins { get; private set; }
    public double MultipliedCurrentGameCollectedCoins { get; private set; }

    private static VictoryScreenReworkManager Rewards => VictoryScreenReworkManager.Instance;

    private static int PlayerPosition => PlayerController.Instance.CurrentRacePosition;

    /// <param name="x">The seconds since the jump.</param>
    /// <param name="showNotification">Without the notice, the coins do not reach the result screen either.</param>
    /// <param name="landedOnTube">A flight that ends anywhere else counts for nothing.</param>
    public void BonusAirCoins(float x, bool showNotification, bool landedOnTube)
    {
        // Leaves before the air time is added too, so CurrentGameTotalAirTime holds just the
        // flights that ended on the tube.
        if (!landedOnTube)
            return;
        // Part coins are dropped: at 3 coins a second, a flight of 2.5 seconds is worth 7.5 and
        // pays 7.
        var coins = (int)MathF.Floor(m_AirTimeCoin * x);
        Log.Info($"coins {coins}");
        CurrentGameBonusCoins += coins;
        CurrentGameBonusCoins_AirTime += coins;
        CurrentGameTotalAirTime += x;
        // By here the coins and the air time are already counted; what is skipped is the notice
        // and the result screen's line.
        if (coins < 1 || !showNotification)
            return;
        Notify(Localization.Get("LANDING", "LANDING"), coins, NoticeHeight);
        Rewards.AddGlideGold(coins);
    }

    public void BonusKillCoin()
    {
        CurrentGameBonusCoins += m_KillCoin;
        CurrentGameBonusCoins_KillCoin += m_KillCoin;
        Rewards.AddKillGold(m_KillCoin);
        Notify(Localization.Get("KILL", "KILL"), m_KillCoin, NoticeHeight);
    }

    public void BonusPerfectLandCoin()
    {
        PerfectLanding++;
        CurrentGameBonusCoins += m_PerfectLandValue;
        CurrentGameBonusCoins_PerfectLand += m_PerfectLandValue;
        Notify(Localization.Get("PERFECT_LANDING", "PERFECT LANDING"), m_PerfectLandValue, PerfectNoticeHeight);
        Rewards.AddLandingGold(m_PerfectLandValue);
    }

    /// <summary>
    /// Raises the race's total without a notice and without a line on the result screen, as the
    /// quiet Add methods below do.
    /// </summary>
    public void PoolCollectableHit() => CurrentGameBonusCoins += poolCollectableCoins;

    public void AddBonusCoinAndNotify(int amount, string textId)
    {
        CurrentGameBonusCoins += amount;
        Notify(textId, amount, ExtraNoticeHeight);
    }

    public void AddBonusCoinAndDontNotify(int amount) => CurrentGameBonusCoins += amount;

    public void AddToRaceCoins(int amount) => CurrentGameBonusCoins += amount;

    /// <summary>
    /// Changes the worked-out total directly, so the addition lasts until
    /// PlayerRacePositionBonusCoins next works it out afresh from its parts.
    /// </summary>
    public void AddToWinScreenCoin(int amount) => GetWinScreenCoins += amount;

    public void CollectCoin() => m_CurrentGameCollectedCoins++;

    /// <summary>The race's total. A player who is still to be revived has earned nothing for a place yet.</summary>
    public double PlayerRacePositionBonusCoins(bool reviving)
    {
        // With no place yet, the caller gets 0 and GetWinScreenCoins keeps its earlier value.
        if (PlayerPosition < 0)
            return 0;
        // A place worth 50, 25 bonus coins and 8 collected make 83; while reviving, the same race
        // makes 33.
        return GetWinScreenCoins =
            (reviving ? 0 : GetRaceCoins()) + CurrentGameBonusCoins + m_CurrentGameCollectedCoins;
    }

    public double GetRaceCoins() => GetRaceCoins(PlayerPosition);

    /// <summary>What a place is worth, counted from 0.</summary>
    public double GetRaceCoins(int order) =>
        m_First3Coins.ElementAtOrDefault(order) is > 0 and var coins ? coins : OtherPlacesCoins;

    /// <summary>
    /// A video that was not watched to success still collects, at a multiplier of 1.
    /// </summary>
    public void FinishCollectClickedRV() =>
        Palvex.ShowRewardedVideo(
            success =>
            {
                Log.Info($"RV DISPLAY SUCCESS : {success}");
                FinishCollectClicked(success ? ABTestLoader.Instance.miscImprovementsConfig.RVCoinsMultiplier : 1);
            },
            "double_coin_leaderboard"
        );

    public void FinishCollectClicked(float multiplier)
    {
        // The product is kept apart from GetWinScreenCoins, so collecting does not change the
        // total itself.
        MultipliedCurrentGameCollectedCoins = GetWinScreenCoins * multiplier;
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.ButtonUI);
        Rewards.VSRCanvas?.OnCollectAndContinueButtonPressed();
    }

    private static void Notify(string text, int coins, float height) =>
        InGameNotificationManager.Instance.NotificationView.NewNotif(
            new NotifInfoCoin(coins).SetText(text).SetHeight(height).SetIconID(NotifInfo.CoinIcon)
        );

    private void ResetCoins()
    {
        CurrentGameBonusCoins = m_CurrentGameCollectedCoins = GetWinScreenCoins = 0;
        CurrentGameBonusCoins_KillCoin = CurrentGameBonusCoins_PerfectLand = CurrentGameBonusCoins_AirTime = 0;
    }
}
