using DariVor.Features.CupRoulette;

namespace DariVor.Features.Cups;

/// <summary>Knows the cup being played, unlocks the next one, and starts the list over after the last.</summary>
public sealed partial class CupManager : SingletonMB<CupManager>
{
    private const int MostCups = 1_000_000;

    private readonly PlayerPrefsInt iteration = new("CupManager_Iteration", 1);
    private readonly PlayerPrefsInt latestDiscoveredCup = new("CupManager_latestDiscoveredCup");
    private readonly PlayerPrefsBool allCupsCompleted = new("CupManager_allCupsCompleted");
    private readonly PlayerPrefsInt currentCupNumber = new("CupManager_currentCupNumber", 1);
    private CupData? currentSelectedCup;

    /// <summary>The list of cups was built, at launch or for a new pass.</summary>
    public Action? OnInitialized;

    /// <summary>The current cup's progress changed without completing it.</summary>
    public Action<CupData>? OnCupChanged;
    public Action<CupData>? OnCupUnlocked;

    public required CupConfiguration Configuration { get; init; }
    public List<CupData> Cups { get; } = [];
    public int CurrentCupIndex { get; private set; }

    /// <summary>Counts from 1, and goes on counting when the list starts over.</summary>
    public int CurrentCupNumber => Math.Clamp(currentCupNumber.Value, 1, MostCups);
    public bool AllCupsCompleted => allCupsCompleted.Value;
    public CupData CurrentCup => currentSelectedCup is { } selected && NeutralFlag ? selected : Cups[CurrentCupIndex];

    // The record's flag counts even while the roulette is switched off; the mode does not.
    private static bool NeutralFlag => FeatureManager.Configuration.CupRoulette.Config.UseNeutralMainMenu;
    private static bool NeutralMode => CupRouletteManager.UseNeutralMainMenu;
    private static EliminationRaceRemoteConfiguration Rounds => FeatureManager.Configuration.EliminationRace.Config;
    private CupData LatestDiscovered => Cups[Math.Clamp(latestDiscoveredCup.Value, 0, Cups.Count - 1)];

    public CupData GetCurrentCupData() => CurrentCup;

    /// <summary>The first cup that is not completed, which is unlocked on the way; 0 when all are.</summary>
    public int GetCurrentCupIndex()
    {
        var index = Cups.FindIndex(static cup => !cup.IsCompleted);
        if (index < 0)
            return 0;
        Cups[index].Unlock();
        return index;
    }

    public void AddCurrentCupProgress()
    {
        CurrentCup.AddProgress();
        if (CurrentCup.IsCompleted)
            CompleteCurrentCup();
        else
            OnCupChanged?.Invoke(CurrentCup);
    }

    public void CompleteCurrentCup()
    {
        if (!CurrentCup.IsCompleted)
            CurrentCup.Complete();
        UnlockNextCup();
        currentCupNumber.Value = CurrentCupNumber + 1;
    }

    public void ResetCurrentCupProgress()
    {
        CurrentCup.ResetProgress(lockCup: false);
        OnCupChanged?.Invoke(CurrentCup);
    }

    public void UnlockNextCup()
    {
        MissionsReportController.ReportMission(
            MissionsType.Complete_Cup,
            (MissionsReportParamType.Cup_Name, CurrentCup.GetName())
        );
        if (NeutralMode && currentSelectedCup != LatestDiscovered)
        {
            currentSelectedCup = LatestDiscovered;
            return;
        }
        var next = (NeutralMode ? latestDiscoveredCup.Value : CurrentCupIndex) + 1;
        if (next < Cups.Count)
            MoveOnTo(next);
        else if (NeutralMode)
            allCupsCompleted.Value = true;
        else
            StartNextIteration();
    }

    public CupSettings OverrideCupSettingsForEliminationRace(CupSettings settings, bool isFirstCup)
    {
        var isOnboarding = isFirstCup && Rounds.EnableOnboardingCup && CurrentCupNumber == 1;
        return new(settings.Name, settings.WorldId, isOnboarding ? Rounds.OnboardingLevelsPerCup : Rounds.LevelsPerCup);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Configuration.Override(FeatureManager.Configuration.Cups.Config.Json);
        if (NeutralFlag)
            iteration.Value = 1;
        CreateCups(iteration.Value);
        KeepOnboardingCupCompleted();
        if (NeutralFlag)
            KeepReachedCupsCompleted();
        CurrentCupIndex = GetCurrentCupIndex();
        if (NeutralFlag)
        {
            latestDiscoveredCup.Value = Math.Max(latestDiscoveredCup.Value, CurrentCupIndex);
            currentSelectedCup = Cups[CurrentCupIndex];
        }
        for (var i = 0; i < Cups.Count; i++)
        {
            if (i < CurrentCupIndex)
                Cups[i].Complete();
            else if (i > CurrentCupIndex && Cups[i].IsUnlocked)
                Cups[i].ResetProgress(lockCup: true);
        }
        OnInitialized?.Invoke();
    }

    // A cup replayed through the roulette was completed once, and must not hold the player back at the next launch.
    protected override void OnDestroyed()
    {
        if (currentSelectedCup is { IsCompleted: false } replayed && replayed != LatestDiscovered)
            replayed.Complete();
    }

    private void CreateCups(int pass)
    {
        Cups.Clear();
        foreach (var designed in Configuration.CupSettings)
        {
            var settings = EliminationRaceManager.IsEnabled
                ? OverrideCupSettingsForEliminationRace(designed, isFirstCup: Cups.Count == 0)
                : designed;
            Cups.Add(new(settings, pass));
        }
        Cups[0].Unlock();
    }

    // Once won, the first cup is rebuilt with the regular number of rounds, which may be more than were played.
    private void KeepOnboardingCupCompleted()
    {
        var hasLeftOnboarding = Rounds.EnableOnboardingCup && iteration.Value == 1 && CurrentCupNumber > 1;
        if (hasLeftOnboarding && Cups[0].GetProgress() > Rounds.OnboardingLevelsPerCup)
            Cups[0].Complete();
    }

    // Every cup before the one reached was won once. A replay that was drawn and then left for another draw must not
    // become the cup to play, which would lock the reached one again.
    private void KeepReachedCupsCompleted()
    {
        foreach (var cup in Cups.Take(latestDiscoveredCup.Value).Where(static cup => !cup.IsCompleted))
            cup.Complete();
    }

    private void MoveOnTo(int next)
    {
        if (NeutralMode)
            (latestDiscoveredCup.Value, currentSelectedCup) = (next, Cups[next]);
        Cups[next].AddProgress();
        CurrentCupIndex = GetCurrentCupIndex();
        OnCupUnlocked?.Invoke(CurrentCup);
    }

    private void StartNextIteration()
    {
        CreateCups(++iteration.Value);
        CurrentCupIndex = GetCurrentCupIndex();
        OnInitialized?.Invoke();
    }
}
