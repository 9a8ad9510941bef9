namespace DariVor.Features.Worlds;

/// <summary>A loaded world: its two scenes, and the sceneries in them that follow the ends of the track.</summary>
public sealed class WorldEnvironment(WorldSettings worldSettings)
{
    public WorldSettings WorldSettings { get; set; } = worldSettings;
    public string WorldId => WorldSettings.Id;
    public EnvironmentController? StartEnvironment { get; set; }
    public EnvironmentController? FinishEnvironment { get; set; }

    private static ILevelGenerator Track => LevelManager.Instance.LevelGenerator;

    /// <summary>
    /// Loads the scenes in turn, each once its meshes are built on the side: in a window that can hold the world up to
    /// about a second while the roulette covers the screen.
    /// </summary>
    public async Task Load()
    {
        await Load(WorldSettings.StartScene, "start");
        await Load(WorldSettings.FinishScene, "finish");
    }

    public async Task Unload()
    {
        await Scenes.UnloadAsync(WorldSettings.StartScene);
        await Scenes.UnloadAsync(WorldSettings.FinishScene);
        // No race is running, but the frame may be on show, as the roulette's landing is: a full collection that
        // stopped the game held it up for tens of milliseconds, and several times that on a busy machine. In the
        // background, the game goes on meanwhile.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    public void Add(EnvironmentController environmentController)
    {
        if (environmentController.isStartEnvironment)
        {
            StartEnvironment = environmentController;
            UpdateStartPosition();
        }
        else
        {
            FinishEnvironment = environmentController;
            UpdateFinishPosition();
        }
    }

    public void UpdateStartPosition()
    {
        // The next round of a cup is laid without the menu, while its start is still hidden from the last round.
        StartEnvironment?.RestoreEnvironment();
        StartEnvironment?.SetPosition(Track.StartingTube);
    }

    public void UpdateFinishPosition() => FinishEnvironment?.SetPosition(Track.FinishTube);

    private async Task Load(string scene, string kind)
    {
        if (scene.Length == 0)
            Log.Error($"World {WorldId} does not have a {kind} scene.");
        else
            await Scenes.LoadAsync(scene, meshesFirst: true);
    }
}
