using DariVor.Features.Race;

namespace DariVor.Features.Worlds;

/// <summary>Keeps one world loaded round the track, and tells the race flow when it is in place.</summary>
public sealed class WorldManager : SingletonMB<WorldManager>
{
    /// <summary>Whether there has been anything to show yet: a world, or the neutral menu.</summary>
    public static bool IsInitialized { get; private set; }

    public required WorldConfiguration Configuration { get; init; }

    /// <summary>Names a world from the moment that its scenes begin to load.</summary>
    public WorldEnvironment? Environment { get; private set; }

    public void Initialize() => IsInitialized = true;

    /// <summary>
    /// Calls the race flow back at once for the world that is loaded, and some frames later for another; the task ends
    /// after that call. A failure is logged here, so a caller may let the task go.
    /// </summary>
    public Task LoadWorldEnvironment(string worldId)
    {
        var settings = GetWorldSettings(worldId) ?? Configuration.WorldSettings[0];
        if (Environment is not { } loaded || loaded.WorldId != settings.Id)
        {
            var loading = ReplaceWorld(settings);
            loading.Forget();
            return loading;
        }
        loaded.UpdateStartPosition();
        loaded.UpdateFinishPosition();
        Present(settings);
        return Task.CompletedTask;
    }

    public async Task UnloadWorldEnvironment()
    {
        if (Environment is null)
            return;
        await Environment.Unload();
        Environment = null;
    }

    public WorldSettings? GetWorldSettings(string worldId)
    {
        var settings = Configuration.WorldSettings.FirstOrDefault(world => world.Id == worldId);
        if (settings is null)
            Log.Error($"World with id {worldId} not found.");
        return settings;
    }

    public Sprite? GetWorldImage(string worldId) => GetWorldSettings(worldId)?.Image;

    public void ApplyWorldSettings(WorldSettings worldSettings)
    {
        ApplySky(worldSettings);
        if (worldSettings.TubeMaterial is not { } material)
            return;
        foreach (var tube in LevelManager.Instance.Tubes)
            tube.SetMaterial(material, updateScale: true);
    }

    public void ApplySky(WorldSettings worldSettings)
    {
        if (worldSettings.Skybox is not { } sky)
            return;
        RenderSettings.Atmosphere = sky;
        // A sky comes with a fog, and that of a scenery goes over it.
        Environment?.StartEnvironment?.ApplyFog();
        Environment?.FinishEnvironment?.ApplyFog();
    }

    private async Task ReplaceWorld(WorldSettings settings)
    {
        await UnloadWorldEnvironment();
        Environment = new(settings);
        await Environment.Load();
        Present(settings);
    }

    private void Present(WorldSettings settings)
    {
        RacePictures.MakeWorldAhead();
        ApplyWorldSettings(settings);
        GameManager.Instance.WorldEnvironmentsReady();
        Initialize();
    }
}
