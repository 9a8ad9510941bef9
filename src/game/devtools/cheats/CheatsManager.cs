using DariVor.Features.CupRoulette;

namespace DariVor.Features.DevTools;

/// <summary>What the cheats page does. This half moves the player through races and cups.</summary>
public sealed partial class CheatsManager : SingletonMB<CheatsManager>
{
    private Routine? completingRace;

    public static bool IsInitialized { get; private set; }

    public required Sprite MenuIcon { get; init; }

    public CupData CurrentCup => Cups.CurrentCup;
    public int CurrentCupIndex => Cups.CurrentCupIndex + 1;
    public int CurrentLevel => RaceNum + 1;

    private static CupManager Cups => CupManager.Instance;

    // The saved record, which is there also before the neutral menu has built any race.
    private static int RaceNum => DataManager.GetRaceSettings().RaceNum;

    public void IncrementLevel() => MoveToLevel(RaceNum + 1, "increased");

    public void DecrementLevel() => MoveToLevel(RaceNum - 1, "decreased");

    public void SetLevel(int level) => MoveToLevel(level, "set");

    /// <summary>Ends the running round with the player in a place, counted from 0; from the menu it starts one first.</summary>
    public void CompleteEliminationRace(int playerPosition)
    {
        if (completingRace is not { IsRunning: true })
            completingRace = StartRoutine(CompleteRace(playerPosition));
    }

    public void CompleteCup()
    {
        if (CupRouletteManager.IsEnabled)
            CupRouletteManager.Instance.WasCurrentCupFailedOrLeft = false;
        for (var left = CurrentCup.Settings.Levels - CurrentCup.GetProgress() + 1; left > 0; left--)
            IncrementLevel();
        Cups.CompleteCurrentCup();
    }

    public void ResetCupProgress()
    {
        for (var ridden = CurrentCup.GetProgress() - 1; ridden > 0; ridden--)
            DecrementLevel();
        Cups.ResetCurrentCupProgress();
    }

    public void AddCupProgress()
    {
        IncrementLevel();
        Cups.AddCurrentCupProgress();
        RaceManager.MissionsReport(0, isWinRace: true);
    }

    public void RestartCurrentLevel() =>
        LoadingView.Show(LeaveForTheMenu, () => LevelManager.Instance.IsLoaded, inTransition: false);

    protected override void OnFirstFrame() => IsInitialized = true;

    // The round is kept, as any failure keeps it. The cheats can be used at a round's result too, whose scene and
    // counts must not outlast it.
    private static void LeaveForTheMenu()
    {
        EliminationRaceManager.Instance.ForgetRace();
        EliminationRaceManager.Instance.HideEliminationEnvironment();
        GameManager.Instance.OnExitFromFailureClick();
    }

    private static void MoveToLevel(int raceNum, string how)
    {
        if (raceNum < 0)
            return;
        var record = DataManager.GetRaceSettings();
        RaceManager.Instance.RaceNumber = record.RaceNum = raceNum;
        DataManager.SetRaceSettings(record);
        Log.Info($"Level {how} to {raceNum + 1}");
    }

    private static IEnumerator<Wait> CompleteRace(int playerPosition)
    {
        if (!GameManager.GameStarted)
        {
            if (!IsRaceOnItsWay)
                PressPlay();
            yield return Wait.Seconds(1f);
            yield return Wait.Until(() => GameManager.GameStarted);
            yield return Wait.Seconds(2f);
        }
        if (LevelManager.Instance.Mode == LevelMode.Normal)
            EliminationRaceManager.Instance.ForceCompleteRace(playerPosition);
    }

    // While the roulette spins, or the pre-run and its countdown show the race that was built, pressing PLAY behind
    // them would build another. From any tab with no race on its way, PLAY starts one.
    private static bool IsRaceOnItsWay =>
        GameManager.Instance.GameInitialized || UIManager.Instance.CurrentScreen is CupRouletteScreen;

    // Through the menu's own button, since the neutral menu has no race behind it to start.
    private static void PressPlay() =>
        Scenes.Find<MainMenuPlayButton>(includeInactive: true)?.Node.Get<Button>()?.Invoke();
}
