namespace DariVor.Features.Race;

/// <summary>The coins of one race by their source, for the lines of the result screen.</summary>
public sealed class VictoryScreenReworkManager : SingletonMB<VictoryScreenReworkManager>
{
    public static bool IsAvailable => FeatureManager.Configuration.VictoryScreenRework;

    public int earnedPositionGold { get; private set; }
    public int earnedKillGold { get; private set; }
    public int earnedGlideGold { get; private set; }
    public int earnedLandingGold { get; private set; }
    public int collectedGold { get; private set; }

    public VictoryScreenReworkCanvasSetup? VSRCanvas { get; set; }

    /// <summary>All that a finished race earned: the coins picked up, and those of its place, kills and landings.</summary>
    public int RaceTotal => earnedPositionGold + RunTotal;

    /// <summary>All that an endless run earned, which has no place to pay for.</summary>
    public int RunTotal => collectedGold + earnedKillGold + earnedGlideGold + earnedLandingGold;

    public void CreateCanvas() => VSRCanvas?.FetchCanvasInformation();

    public void AddPositionGold(int amount) => earnedPositionGold += amount;

    public void AddKillGold(int amount) => earnedKillGold += amount;

    public void AddGlideGold(int amount) => earnedGlideGold += amount;

    public void AddLandingGold(int amount) => earnedLandingGold += amount;

    public void AddCollectedGold(int amount) => collectedGold += amount;

    protected override void OnEnabled()
    {
        Listen(() => ref EventBus.OnCountDownStart, OnCountDownStart);
        Listen(() => ref EventBus.OnFinishJumpStart, OnFinishJumpStart);
        Listen(() => ref EventBus.OnLandedPoolDirectly, OnLandedPoolDirectly);
        Listen(() => ref EventBus.OnVictoryScreenShow, OnVictoryScreenShow);
    }

    private void OnCountDownStart() =>
        earnedPositionGold = earnedKillGold = earnedGlideGold = earnedLandingGold = collectedGold = 0;

    private void OnVictoryScreenShow() => VSRCanvas?.OnVictoryScreenShow();

    private void OnFinishJumpStart() => AddPositionGold((int)ScoreManager.Instance.GetRaceCoins());

    // Every dive into the pool pays as much as first place, on top of the player's own place.
    private void OnLandedPoolDirectly() => AddPositionGold((int)ScoreManager.Instance.GetRaceCoins(0));
}
