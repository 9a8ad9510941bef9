namespace DariVor.Engine;

/// <summary>A save that lasts as long as the object: hand the same one to two launches to relaunch on it.</summary>
public sealed class MemorySaveFile : ISaveFile
{
    private readonly Dictionary<string, StoredValue> values = [];

    public IReadOnlyDictionary<string, StoredValue> Read() => values;

    public bool TryWrite(StoreChanges changes)
    {
        if (changes.ClearFirst)
            values.Clear();
        foreach (var (key, value) in changes.Values)
        {
            if (value is { } kept)
                values[key] = kept;
            else
                values.Remove(key);
        }
        return true;
    }

    public void Dispose() { }
}
