namespace DariVor.Core;

/// <summary>
/// A value bound to one key of the store. Nothing is cached, so a wrapper may be kept in a static readonly field.
/// Every write is saved with the rest of its frame.
/// </summary>
public abstract class PlayerPrefsVar<T>(string key)
{
    public T Value
    {
        get => Get(key);
        set => Set(key, value);
    }

    public bool HasValue => Store.Has(key);

    public void Clean() => Store.Delete(key);

    protected abstract T Get(string key);

    protected abstract void Set(string key, T value);
}
