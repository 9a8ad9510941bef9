using DariVor.Features.CupRoulette;

namespace DariVor.Features.Race;

/// <summary>
/// Takes the player from the main menu into a race and back. The next race is always built behind the menu, so that
/// pressing play has only the countdown left to run.
/// </summary>
public sealed partial class GameManager : SingletonMB<GameManager>
{
    private const float NearestEnemy = 1f;

    /// <summary>A revive needs no video, and no start is reported.</summary>
    public bool isDevMode;

    /// <summary>Raised when a race has been lined up.</summary>
    public event Action? OnGameStarted;

    /// <summary>From the end of the countdown, or a revive, until the player falls, dives into the pool or leaves.</summary>
    public static bool GameStarted { get; private set; }

    public required HapticManager HapticManager { get; init; }
    public required Node DirectionalLight { get; init; }
    public required string MainMenuScene { get; init; }

    /// <summary>From the start button until the next race is built.</summary>
    public bool GameInitialized { get; private set; }
    public GameEndReason GameEndReason { get; private set; }

    /// <summary>How far the player had come at the last fall.</summary>
    public int GameOverPercent { get; private set; }

    /// <summary>Where the pool that the race ends in keeps itself as it is made.</summary>
    public PoolController? poolController { get; set; }

    /// <summary>The pool that the race ends in; none in a world without one, or once the world it stood in is gone.</summary>
    public PoolController? Pool => poolController.Exists() ? poolController : null;

    private static FeatureConfiguration Features => FeatureManager.Configuration;
    private static LevelManager Level => LevelManager.Instance;
    private static RaceManager Race => RaceManager.Instance;
    private static PlayerController Player => PlayerController.Instance;
    private static CharController Racer => Player.characterController;
    private static CameraController CameraRig => CameraController.Instance;
    private static BotManager Opponents => BotManager.Instance;
    private static EliminationRaceManager Rounds => EliminationRaceManager.Instance;
    private static CupRouletteManager Roulette => CupRouletteManager.Instance;

    /// <summary>The English ending of a place: "st" for 1 and 21, "th" for 11.</summary>
    public static string GetOrdinalPostfix(int n) =>
        (n % 100 / 10, n % 10) switch
        {
            (not 1, 1) => "st",
            (not 1, 2) => "nd",
            (not 1, 3) => "rd",
            _ => "th",
        };

    public float GetPlayerProgressPercent(CharController racer) =>
        Race.FinishedCharacters.Contains(racer)
            ? 100
            : racer.pathFollower.FollowerDistancePassed / Level.LevelGenerator.SpawnedSceneLength * 100;

    /// <summary>The bots ahead of a follower, nearest first.</summary>
    public List<BotController> FindAvailableEnemies(int count, PathFollower follower)
    {
        float Lead(BotController bot) =>
            bot.characterController.pathFollower.FollowerDistancePassed - follower.FollowerDistancePassed;
        return [.. Opponents.Bots.Where(bot => Lead(bot) > NearestEnemy).OrderBy(Lead).Take(count)];
    }

    protected override void OnFirstFrame()
    {
        Leftovers.Pay();
        OpenMenu();
        // Without a connection the whole game stands still until it is back.
        GameSpeed.Request? offline = null;
        ConnectivityGate.Instance.RegisterInGameActions(
            () => offline ??= GameSpeed.Pause(),
            () =>
            {
                offline?.End();
                offline = null;
            }
        );
    }

    private static void CloseMenus()
    {
        NavigationBar.Instance.Hide(clean: true);
        UIManager.Instance.Clean();
    }

    private static void EnableTouch() => TouchManager.Instance.TouchActive = true;

    private static void ResetCamera()
    {
        CameraRig.Stop();
        CameraRig.ResetCamera();
    }

    private static void ShowPlayer(bool isShown) => Player.Node.SetActive(isShown);
}
