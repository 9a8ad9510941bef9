namespace DariVor.Core;

/// <summary>
/// The base of the managers: found on first use, kept across scene loads, and never present twice.
/// An override of <see cref="OnCreated"/> calls the base first.
/// </summary>
public abstract class SingletonMB<T> : Component
    where T : SingletonMB<T>
{
    private static T? _instance;

    /// <summary>The manager, for code that cannot work without it.</summary>
    public static T Instance =>
        InstanceOrNull ?? throw new InvalidOperationException($"No active {typeof(T).Name} is loaded.");

    /// <summary>The manager, or null while none is loaded.</summary>
    public static T? InstanceOrNull
    {
        get
        {
            GameStateGuard.Check();
            return _instance.Exists() ? _instance : _instance = Scenes.Find<T>();
        }
    }

    protected override void OnCreated()
    {
        if (!_instance.Exists())
        {
            _instance = (T)this;
            // One that is part of a screen stays in it.
            if (Node.Parent is null)
                Node.KeepAcrossScenes();
        }
        else if (_instance != this)
            Node.Destroy();
    }
}
