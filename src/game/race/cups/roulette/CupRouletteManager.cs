namespace DariVor.Features.CupRoulette;

/// <summary>Decides when the roulette reveals a world, and which one.</summary>
public sealed class CupRouletteManager : SingletonMB<CupRouletteManager>
{
    public const string LAST_ROULETTE_CUP_DISCOVERED_INDEX_KEY = "LAST_ROULETTE_CUP_DISCOVERED_INDEX";
    public const float ROULETTE_DURATION_IN_SECONDS = 1.5f;
    public const float ROULETTE_START_SPEED = 10000;
    public const float ROULETTE_END_SPEED = 2000;
    public const float DELAY_BEFORE_PRERUN_IN_SECONDS = 1;
    public const float WIDGET_SCALE_UP_VALUE = 1.3f;
    public const float WIDGET_SCALE_UP_AND_DOWN_DURATION = 0.25f;
    public const float WIDGET_SCALE_UP_FINAL_SELECTION_VALUE = 1.8f;

    private static readonly PlayerPrefsInt LastRevealedCup = new(LAST_ROULETTE_CUP_DISCOVERED_INDEX_KEY, -1);

    public static Action? OnRouletteComplete { get; set; }
    public static bool IsEnabled => FeatureManager.Configuration.CupRoulette;

    /// <summary>Whether the menu is a scene of its own, and the roulette chooses the world of every cup played.</summary>
    public static bool UseNeutralMainMenu => IsEnabled && Config.UseNeutralMainMenu;

    public string NeutralMainMenuWorldId { get; init; } = "";

    /// <summary>The roulette has landed, and the race flow plays the cup it revealed until the menu comes back.</summary>
    public bool MustInitRaceForCupRoulette { get; set; }

    /// <summary>The player has met the current cup already.</summary>
    public bool WasCurrentCupFailedOrLeft { get; set; }
    public string RandomCupToBePlayed { get; private set; } = "";
    public string LastRandomPlayedCup { get; private set; } = "";

    private static CupRouletteRemoteConfiguration Config => FeatureManager.Configuration.CupRoulette.Config;
    private static CupManager Cups => CupManager.Instance;

    public void SetRandomCupToBePlayed() => RandomCupToBePlayed = Cups.GetRandomUnlockedCupWorldId(LastRandomPlayedCup);

    public string GetWorldId() =>
        LastRandomPlayedCup =
            WasCurrentCupFailedOrLeft || Cups.AllCupsCompleted
                ? RandomCupToBePlayed
                : Cups.GetHighestReachedCupWorldId();

    /// <summary>A relaunch before the revealed cup is over then skips the roulette, and the menu stands in its world.</summary>
    public void RememberRevealedCup() => LastRevealedCup.Value = Cups.CurrentCupIndex;

    protected override void OnFirstFrame() =>
        WasCurrentCupFailedOrLeft = LastRevealedCup.Value == Cups.CurrentCupIndex && !Config.UseNeutralMainMenu;
}
