using Zuntra.Meta;

namespace DariVor.Features.LevelEnd;

/// <summary>Leads from the end of a dinosaur race to its result, and from there to wherever the player goes next.</summary>
public sealed class LevelEndManager : SingletonMB<LevelEndManager>
{
    public const int PodiumPlaces = 3;
    private const int AdvancingPlaces = 2;

    public event Action? RaceStarted;
    public Action? RaceCompleted;

    /// <summary>Counted from 0; -1 after a race that was abandoned.</summary>
    public int PlayerEndPosition { get; private set; }
    public bool WonCupLastRace { get; private set; }

    private static LevelMode Mode => LevelManager.Instance.Mode;

    private bool AdvancesCup =>
        PlayerEndPosition is >= 0 and < AdvancingPlaces && !JurassicRaceManager.Instance.IsPlaying;

    public void LeaveLevelEndScreenDelayed(float delay) => Tween.DelayedCall(delay, LeaveLevelEndScreen);

    public void LeaveToCardPackScreen() =>
        CardPacks.Open(CardPack.WonCup, ScreenPlacement.endLevel, LeaveLevelEndScreenAfterCardPackScreen);

    protected override void OnFirstFrame()
    {
        Listen(() => ref EventBus.OnRaceStart, OnRaceStart);
        Listen(() => ref EventBus.OnFinishPosition, OnFinish);
        Listen(() => ref EventBus.OnGameCompleted, OnRaceCompleted);
    }

    private static void OpenMainMenu() =>
        LoadingView.Show(GameManager.Instance.OpenMenu, () => LevelManager.Instance.IsLoaded);

    private void OnRaceStart()
    {
        if (Mode != LevelMode.Endless)
            RaceStarted?.Invoke();
    }

    // The race has earned its coins at the finish, though its result waits for the dive into the pool.
    private static void OnFinish(int position)
    {
        if (Mode == LevelMode.Jurassic)
            CoinSettlement.Instance.OweRace(CoinPlacements.Race);
    }

    private void OnRaceCompleted()
    {
        if (Mode != LevelMode.Jurassic)
        {
            RaceCompleted?.Invoke();
            return;
        }
        var isAbandoned = GameManager.Instance.GameEndReason == GameEndReason.Aborted;
        PlayerEndPosition = isAbandoned ? -1 : RaceManager.Instance.GetPlayerFinishPosition();
        WonCupLastRace = AdvancesCup && CupManager.Instance.CurrentCup.IsLastRace;
        if (PlayerEndPosition < 0)
        {
            // Left by the back button; after the finish, with what it had earned.
            CoinSettlement.Instance.PayLeftover();
            JurassicRaceManager.Instance.AbandonRace();
            return;
        }
        if (AdvancesCup)
        {
            var progress = DataManager.GetRaceSettings();
            progress.RaceNum++;
            DataManager.SetRaceSettings(progress);
        }
        RaceCompleted?.Invoke();
        var category = PlayerEndPosition < AdvancingPlaces ? InterstitialCategory.Success : InterstitialCategory.Fail;
        AdsController.ShowInterstitial(OpenLevelEndScreen, ignoreConditions: false, "before_leaderboard", category);
    }

    private void OpenLevelEndScreen()
    {
        UIManager.Instance.Clean();
        UIManager.Instance.OpenScreen<LevelEndScreen>();
        RaceManager.MissionsReport(PlayerEndPosition, isWinRace: PlayerEndPosition < PodiumPlaces);
    }

    private void LeaveLevelEndScreen()
    {
        AdvanceCup();
        if (WorldwideLeaderboardScreen.IsDue)
            LeaveToWorldwideLeaderboardScreen();
        else
            OpenMainMenu();
    }

    private void LeaveToWorldwideLeaderboardScreen() => WorldwideLeaderboardScreen.Present(OpenMainMenu);

    private void LeaveLevelEndScreenAfterCardPackScreen()
    {
        AdvanceCup();
        // The classic pack leaves under a cover of its own. The skin shop's does not, and its menu would otherwise
        // show, and start, a race whose world is still loading.
        if (FeatureManager.Configuration.SkinShop)
            OpenMainMenu();
        else
            GameManager.Instance.OpenMenu();
    }

    private void AdvanceCup()
    {
        if (AdvancesCup)
            CupManager.Instance.AddCurrentCupProgress();
    }
}
