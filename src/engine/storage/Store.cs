namespace DariVor.Engine;

/// <summary>
/// The key-value store. Reads come from memory; a frame's writes are saved together at its end, so a price and its
/// goods are never parted. A key that is absent, or holds another type, reads as the fallback.
/// </summary>
public static class Store
{
    private static ISaveFile? saveFile;
    private static bool hasNewChanges;

    private static Dictionary<string, StoredValue> Values
    {
        get
        {
            GameStateGuard.Check();
            return field ??= [];
        }
    }
    private static StoreChanges Unsaved => field ??= new();

    public static IReadOnlyCollection<string> Keys => Values.Keys;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key).Text ?? fallback;

    public static void Set(string key, int value) => Set(key, new StoredValue(Int: value));

    public static void Set(string key, float value) => Set(key, new StoredValue(Float: value));

    public static void Set(string key, string value) => Set(key, new StoredValue(Text: value));

    public static void Delete(string key)
    {
        if (!Values.Remove(key))
            return;
        Unsaved.Values[key] = null;
        hasNewChanges = true;
    }

    /// <summary>Empties the store in place, and drops the save's backup so that nothing can bring it back.</summary>
    public static void DeleteAll()
    {
        Values.Clear();
        Unsaved.Values.Clear();
        Unsaved.ClearFirst = true;
        hasNewChanges = true;
    }

    /// <summary>Replaces the contents with those of <paramref name="file"/>, which receives every later commit.</summary>
    public static void Open(ISaveFile file)
    {
        saveFile = file;
        Values.Clear();
        Unsaved.Reset();
        foreach (var (key, value) in file.Read())
            Values[key] = value;
    }

    /// <summary>The loop calls this at each frame's end. What could not be written goes with the next change.</summary>
    public static void Commit()
    {
        if (!hasNewChanges)
            return;
        hasNewChanges = false;
        if (saveFile?.TryWrite(Unsaved) ?? true)
            Unsaved.Reset();
    }

    /// <summary>Makes a last try at saving, and lets go of the file.</summary>
    public static void Close()
    {
        hasNewChanges = !Unsaved.IsEmpty;
        Commit();
        saveFile?.Dispose();
        saveFile = null;
    }

    private static void Set(string key, StoredValue value)
    {
        if (Values.TryGetValue(key, out var old) && old == value)
            return;
        Values[key] = value;
        Unsaved.Values[key] = value;
        hasNewChanges = true;
    }
}
