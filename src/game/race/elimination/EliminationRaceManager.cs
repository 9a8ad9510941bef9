namespace DariVor.Features.EliminationRace;

/// <summary>
/// The rounds of a cup: the field shrinks from one to the next, and only those who finish high enough go on.
/// The cup's saved progress is the one record of which round it is.
/// </summary>
public sealed partial class EliminationRaceManager : SingletonMB<EliminationRaceManager>
{
    public const string qualifiedtext = "Qualified";
    public const string eliminatedtext = "Eliminated";
    public const string winnertext = "Winner";
    public const string winnerstext = "Winners";

    public static event Action? OnInitialized;

    /// <summary>Raised with the number of racers that have qualified so far.</summary>
    public static Action<int>? OnQualifiedUpdate;

    public static bool IsEnabled => FeatureManager.Configuration.EliminationRace;

    public bool EnableOnboardingCup => Config.EnableOnboardingCup && Cups.CurrentCupNumber == 1;
    public int PlayerStartAmount => GetPlayerStartAmount();
    public int[] QualifyingSpots => GetQualifyingSpots();
    public bool ChangeLevelToRound => IsEnabled && Config.ChangeLevelToRound;

    /// <summary>The round, counted from 1.</summary>
    public int LevelRace => Cups.CurrentCup.GetProgress();
    public bool IsFirstRace => LevelRace == 1;
    public bool IsLastRace => Cups.CurrentCup.IsLastRace;
    public int QualificationTarget => SpotsOf(LevelRace);

    private static EliminationRaceRemoteConfiguration Config => FeatureManager.Configuration.EliminationRace.Config;
    private static CupManager Cups => CupManager.Instance;

    public int GetPlayerStartAmount() =>
        EnableOnboardingCup ? Config.OnboardingPlayerStartAmount : Config.PlayerStartAmount;

    public int[] GetQualifyingSpots() =>
        EnableOnboardingCup ? Config.OnboardingQualifyingSpots : Config.QualifyingSpots;

    /// <summary>The round's entrants, the player among them.</summary>
    public int GetPlayersCount() => IsFirstRace ? PlayerStartAmount : SpotsOf(LevelRace - 1);

    /// <summary>The player's place on the grid, from 0. In the first round every call draws a new one in the back half.</summary>
    public int GetMainPlayerPosition() =>
        IsFirstRace ? Rng.Game.Range(FrontmostPlayerPosition, PlayerStartAmount) : _mainPlayerPosition;

    /// <summary>The foremost place on the grid, from 0, that the player may be given this round.</summary>
    public int FrontmostPlayerPosition => IsFirstRace ? PlayerStartAmount / 2 : 0;

    protected override void OnCreated()
    {
        base.OnCreated();
        var builtIn = new EliminationRaceRemoteConfiguration();
        FillIfEmpty(ref Config.QualifyingSpots, builtIn.QualifyingSpots);
        FillIfEmpty(ref Config.OnboardingQualifyingSpots, builtIn.OnboardingQualifyingSpots);
    }

    protected override void OnFirstFrame()
    {
        if (!IsEnabled)
            return;
        Cups.ResetCurrentCupProgress();
        OnInitialized?.Invoke();
    }

    private static void FillIfEmpty(ref int[] spots, int[] builtIn)
    {
        if (spots is { Length: > 0 })
            return;
        Log.Error("The remote qualifying spots are empty, so the built-in ones are used.");
        spots = builtIn;
    }

    private int SpotsOf(int round) => QualifyingSpots[Math.Clamp(round - 1, 0, QualifyingSpots.Length - 1)];
}
