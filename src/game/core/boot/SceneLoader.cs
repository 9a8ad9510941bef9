namespace DariVor.Core;

/// <summary>Loads one scene beside the others, at most once, and unloads it again.</summary>
public sealed class SceneLoader(string? sceneName)
{
    private readonly string _sceneName = sceneName ?? "";
    private bool _isLoaded;
    private SceneOperation? _loading;

    public void Load()
    {
        if (!NeedsLoading() || _loading is not null)
            return;
        Scenes.Load(_sceneName);
        _isLoaded = true;
    }

    public async Task LoadAsync()
    {
        if (!NeedsLoading())
            return;

        // Overlapping calls share one load, or the scene would be there twice.
        await (_loading ??= Scenes.LoadAsync(_sceneName));
        (_loading, _isLoaded) = (null, true);
    }

    public void Unload()
    {
        if (_isLoaded)
            Scenes.UnloadAsync(_sceneName);
        _isLoaded = false;
    }

    public async Task UnloadAsync()
    {
        if (_isLoaded)
            await Scenes.UnloadAsync(_sceneName);
        _isLoaded = false;
    }

    private bool NeedsLoading()
    {
        if (_sceneName.Length == 0)
            Log.Error("Main menu scene name is empty.");
        return !_isLoaded && _sceneName.Length > 0;
    }
}
