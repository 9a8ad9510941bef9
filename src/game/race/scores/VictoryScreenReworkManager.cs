namespace DariVor.Features.Race;

/// <summary>
/// The coins of one race by their source, for the lines of the result screen. It tells the settlement of each change,
/// which owes them once the race has ended.
/// </summary>
public sealed class VictoryScreenReworkManager : SingletonMB<VictoryScreenReworkManager>
{
    public static bool IsAvailable => FeatureManager.Configuration.VictoryScreenRework;

    public int earnedPositionGold { get; private set; }
    public int earnedKillGold { get; private set; }
    public int earnedGlideGold { get; private set; }
    public int earnedLandingGold { get; private set; }
    public int collectedGold { get; private set; }

    public VictoryScreenReworkCanvasSetup? VSRCanvas { get; set; }

    public void CreateCanvas() => VSRCanvas?.FetchCanvasInformation();

    public void AddPositionGold(int amount)
    {
        earnedPositionGold += amount;
        Tell();
    }

    public void AddKillGold(int amount)
    {
        earnedKillGold += amount;
        Tell();
    }

    public void AddGlideGold(int amount)
    {
        earnedGlideGold += amount;
        Tell();
    }

    public void AddLandingGold(int amount)
    {
        earnedLandingGold += amount;
        Tell();
    }

    public void AddCollectedGold(int amount)
    {
        collectedGold += amount;
        Tell();
    }

    protected override void OnEnabled()
    {
        Listen(() => ref EventBus.OnCountDownStart, OnCountDownStart);
        Listen(() => ref EventBus.OnFinishJumpStart, OnFinishJumpStart);
        Listen(() => ref EventBus.OnLandedPoolDirectly, OnLandedPoolDirectly);
        Listen(() => ref EventBus.OnVictoryScreenShow, OnVictoryScreenShow);
    }

    // The player is there from the first frame on, and for as long as this is.
    protected override void OnFirstFrame()
    {
        var player = PlayerController.Instance;
        Listen(() => ref player.CoinsCollected, AddCollectedGold);
    }

    // In the frame of the change, so that a race that has ended owes it in that frame.
    private void Tell() =>
        CoinSettlement.Instance.Earned(
            earnedPositionGold,
            collectedGold + earnedKillGold + earnedGlideGold + earnedLandingGold
        );

    private void OnCountDownStart()
    {
        earnedPositionGold = earnedKillGold = earnedGlideGold = earnedLandingGold = collectedGold = 0;
        Tell();
    }

    private void OnVictoryScreenShow() => VSRCanvas?.OnVictoryScreenShow();

    private void OnFinishJumpStart() => AddPositionGold((int)ScoreManager.Instance.GetRaceCoins());

    // Every dive into the pool pays as much as first place, on top of the player's own place.
    private void OnLandedPoolDirectly() => AddPositionGold((int)ScoreManager.Instance.GetRaceCoins(0));
}
