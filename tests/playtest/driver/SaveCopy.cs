namespace DariVor.Playtesting;

/// <summary>The contents of the <see cref="Store"/>, taken out and put back.</summary>
public static class SaveCopy
{
    public static Dictionary<string, StoredValue> Take() => Store.Keys.ToDictionary(key => key, Stored);

    /// <summary>Makes the store hold exactly the copy, with each value changed as asked.</summary>
    public static void PutBack(
        IReadOnlyDictionary<string, StoredValue> copy,
        Func<string, StoredValue, StoredValue>? change = null
    )
    {
        Store.DeleteAll();
        foreach (var (key, value) in copy)
            Write(key, change?.Invoke(key, value) ?? value);
    }

    private static StoredValue Stored(string key) =>
        Store.GetInt(key, 0) == Store.GetInt(key, 1) ? new(Int: Store.GetInt(key))
        : Store.GetString(key, "a") == Store.GetString(key, "b") ? new(Text: Store.GetString(key))
        : new(Float: Store.GetFloat(key));

    private static void Write(string key, StoredValue value)
    {
        if (value.Int is { } whole)
            Store.Set(key, whole);
        else if (value.Float is { } fraction)
            Store.Set(key, fraction);
        else
            Store.Set(key, value.Text ?? "");
    }
}
