/*
 * Prepares a whole race track and takes it down again. Generate chooses between a fixed, a saved
 * and a freshly drawn list of pieces, has LayTrack build it, and then places obstacles and readies
 * the power-ups. Clear stops the spawn timers and the registered followers before it removes the
 * pads and pieces.
 */
namespace Trindle;

/// <summary>The standard track generator: chains pieces from the start to the finish, anew for every race.</summary>
public sealed partial class SceneManager
    : SingletonMB<SceneManager>,
        ILevelGenerator,
        ILevelSettingProvider,
        IPathFallowListener
{
    private const float NearestObstacle = 180f;
    /// <summary>
    /// A grid of 100 leaves obstacles at 180, and one of 170 moves them to 195; the grid decides
    /// once it is longer than 155.
    /// </summary>
    private const float ClearAfterGrid = 25f;

    private readonly List<PathFollower> pathFollowers = [];

    public required IReadOnlyList<int> FirstLevelScene { get; init; }
    public required IReadOnlyList<int> SecondLevelScene { get; init; }
    public required LevelSetting LevelSetting { get; init; }

    public Node Transform => Node;

    /// <summary>Where obstacles begin behind a starting grid of some length.</summary>
    public static float ObstaclesStart(float gridLength) => MathF.Max(NearestObstacle, gridLength + ClearAfterGrid);

    public void Generate()
    {
        PowerUpsManager.Instance.CleanPowerUps();
        var race = RaceManager.Instance;
        var raceIndex = IsNormalMode ? CupManager.Instance.GetCurrentRaceNumber() - 1 : race.RaceNumber;
        // The first two races use fixed lists. Later ones draw a new track when asked to, or when
        // no saved list exists, since null means drawing to LayTrack.
        var replayed = raceIndex switch
        {
            0 => FirstLevelScene,
            1 => SecondLevelScene,
            _ => race.GenerateNewScene ? null : race.RaceSettings.lastSavedScene,
        };
        if (replayed is null)
            EventBus.OnSceneLoad?.Invoke();
        LayTrack(replayed, race.SceneLength);

        var game = GameManager.Instance;
        game.AllTubesAreLoaded();
        // Obstacles are placed by track distance, so the pieces must be laid by now.
        game.SpawnObstacles(ObstaclesStart(game.GetTotalPlayersStartOffset()), force: false);
        PowerUpsManager.Instance.ResetPowerups();
        PowerUpsManager.Instance.canSpawnPowerup = true;
    }

    public void Clear()
    {
        LevelMechanicsManager.IfEnabled?.Clear();
        StopSpawningPowerups();
        StopSpawningGem();
        // Followers that no longer exist are dropped first, so StopFollow is called only on live
        // ones.
        pathFollowers.RemoveAll(follower => !follower.Exists());
        foreach (var follower in pathFollowers)
            follower.StopFollow();
        RemoveBoosters();
        DeleteTubes();
    }

    public void AddFollower(PathFollower follower)
    {
        if (!pathFollowers.Contains(follower))
            pathFollowers.Add(follower);
    }

    public void RemoveFollower(PathFollower follower) => pathFollowers.Remove(follower);
}
