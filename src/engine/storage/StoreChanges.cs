namespace DariVor.Engine;

/// <summary>The writes that have not reached the save yet.</summary>
public sealed class StoreChanges
{
    /// <summary>Everything saved so far goes, before <see cref="Values"/> are applied.</summary>
    public bool ClearFirst { get; set; }

    /// <summary>The new value of each changed key; null for a deleted one.</summary>
    public Dictionary<string, StoredValue?> Values { get; } = [];

    public bool IsEmpty => !ClearFirst && Values.Count == 0;

    public void Reset()
    {
        ClearFirst = false;
        Values.Clear();
    }
}
