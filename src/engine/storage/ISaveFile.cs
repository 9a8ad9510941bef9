namespace DariVor.Engine;

/// <summary>Where the <see cref="Store"/> lives between launches. Faults are logged, never thrown.</summary>
public interface ISaveFile : IDisposable
{
    /// <summary>Opens the save and gives all that it holds.</summary>
    IReadOnlyDictionary<string, StoredValue> Read();

    /// <summary>Saves all of the changes or none of them.</summary>
    bool TryWrite(StoreChanges changes);
}
