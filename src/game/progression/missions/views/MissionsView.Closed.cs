/*
 * Runs the closed phase of a slot, from the claim to the next mission. CloseMission stamps the
 * time and starts the countdown, which calls UnlockNextMission when it runs out. Gems and video
 * both end in Callback_OnBuyUnlockComplete, which stops the countdown and unlocks after a short
 * delay. UnlockClicked is shared by both buttons, so that only one unlock is under way at a time.
 */
namespace DariVor.Features.Missions;

// A claimed slot reopens after a countdown, or at once for gems or a video.
public sealed partial class MissionsView
{
    private const float UnlockDelay = 1f;

    private bool UnlockClicked;
    private Routine? countdown;

    public required Button RVUnlockButton { get; init; }
    public required Button GemsUnlockButton { get; init; }
    public required Label gemReviveCostText { get; init; }
    public required Label CountDownTimerText { get; init; }
    public required ShineEffect unlockMissionShine { get; init; }

    /// <summary>
    /// Scales with the mission's medals: a price of 10 and a reward of 3 make 30. Without a mission
    /// it counts as one medal.
    /// </summary>
    private int GemCost => MissionsManager.Config.GemsUnlockPrice * (_missionsData?.GetRewardAmount() ?? 1);

    public void Callback_OnGemsUnlock()
    {
        if (UnlockClicked || _missionsData is not { } mission)
            return;
        // Set before the payment, because the balance change calls UpdateUnlockButton, which must
        // leave the buttons alone by then.
        UnlockClicked = true;
        CurrencyManager.Instance.RemoveBalance(CurrencyType.Gems, GemCost, TransactionPlacement.missions);
        AnalyticsController.TrackMissionsUnlock(mission.Settings.MissionsDifficulty, GemCost);
        Callback_OnBuyUnlockComplete(true);
    }

    public void Callback_OnRVUnlock()
    {
        if (UnlockClicked)
            return;
        UnlockClicked = true;
        SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(
            Callback_OnBuyUnlockComplete,
            "unlock_mission",
            RVUnlockButton.RectNode
        );
    }

    public void Callback_OnBuyUnlockComplete(bool success)
    {
        // The countdown may have run out during the video, and then the slot is open already.
        UnlockClicked = success && countdown is { IsRunning: true };
        if (!UnlockClicked)
            return;
        // Otherwise it could run out during the delay below and change the mission a second time.
        countdown?.Stop();
        // Paid for: should the game quit before the slot reopens, the next launch finds its countdown over.
        _missionsData?.LastSavedTime.Value = DateTime.MinValue;
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.ButtonUI);
        AudioLibrary.Instance.PlaySFX(SFXAudioType.cardReveal);
        Tween.DelayedCall(UnlockDelay, UnlockNextMission);
    }

    public void UnlockNextMission()
    {
        unlockMissionShine.Play();
        MissionsManager.Instance.ChangeMission(Index);
    }

    private void CloseMission(MissionsData mission)
    {
        mission.Close();
        // An old time has to go first, since StartTimer stamps the present only where none is
        // saved.
        mission.LastSavedTime.Clean();
        StartTimer(mission);
    }

    /// <summary>
    /// Also called by Bind for a mission that is closed already; its saved time is kept, so the
    /// wait goes on instead of starting over.
    /// </summary>
    private void StartTimer(MissionsData mission)
    {
        if (!mission.LastSavedTime.HasValue)
            mission.LastSavedTime.Value = RealDateTime.LocalNow;
        countdown?.Stop();
        countdown = Track.StartRoutine(CountDown(mission.LastSavedTime));
    }

    private IEnumerator<Wait> CountDown(PlayerPrefsDateTime closedAt)
    {
        var duration = TimeSpan.FromHours(MissionsManager.Config.CountDownDuration);
        // Worked out from the clock at each pass, not counted down. With a duration of 3 hours, 1
        // hour after closing leaves 2; after 5 hours the result is negative, the loop is skipped
        // and the slot unlocks at once.
        while (duration - (RealDateTime.LocalNow - closedAt.StartUpToNow()) is { Ticks: > 0 } remaining)
        {
            CountDownTimerText.Text = DateTimeUtility.FormatTimeRemaining(remaining);
            yield return Wait.Seconds(1f);
        }
        UnlockNextMission();
    }

    private void UpdateUnlockButton()
    {
        if (UnlockClicked)
            return;
        // Exactly one button shows: gems if the configuration allows them and the balance covers
        // the cost, otherwise the video.
        var takesGems =
            MissionsManager.Config.GemsUnlock && CurrencyManager.Instance.IsEnoughBalance(CurrencyType.Gems, GemCost);
        gemReviveCostText.Text = $"{GemCost}";
        GemsUnlockButton.Node.SetActive(takesGems);
        RVUnlockButton.Node.SetActive(!takesGems);
    }
}
