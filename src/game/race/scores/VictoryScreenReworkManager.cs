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

    // What a race earns after its end, in the frame that it earns it, is owed with the rest.
    protected override void OnLateFrame() => RaceCoinsOwed.Recount();

    /// <summary>A player who quits before the result pays keeps what the race earned.</summary>
    protected override void OnQuit() => RaceCoinsOwed.PayLeftover();

    private void OnCountDownStart() =>
        earnedPositionGold = earnedKillGold = earnedGlideGold = earnedLandingGold = collectedGold = 0;

    private void OnVictoryScreenShow() => VSRCanvas?.OnVictoryScreenShow();

    private void OnFinishJumpStart() => AddPositionGold((int)ScoreManager.Instance.GetRaceCoins());

    // Every dive into the pool pays as much as first place, on top of the player's own place.
    private void OnLandedPoolDirectly() => AddPositionGold((int)ScoreManager.Instance.GetRaceCoins(0));
}
