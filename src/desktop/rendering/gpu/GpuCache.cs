namespace DariVor.Desktop.Rendering;

/// <summary>Keeps the graphics card's copy of each asset for as long as it is being drawn.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create) : IDisposable
    where TAsset : class
    where TCopy : IDisposable
{
    private const int IdleFrames = 1800;
    private const int SweepInterval = 120;

    private readonly Dictionary<TAsset, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private long frame;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!entries.TryGetValue(asset, out var entry))
                entries[asset] = entry = new Entry(create(asset));
            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    public bool Holds(TAsset asset) => entries.ContainsKey(asset);

    /// <summary>Does something to every copy held, without counting it as used.</summary>
    public void ForEach(Action<TCopy> act)
    {
        foreach (var entry in entries.Values)
            act(entry.Copy);
    }

    public void EndFrame()
    {
        if (++frame % SweepInterval == 0)
            Release(usedBefore: frame - IdleFrames);
    }

    public void Dispose() => Release(usedBefore: long.MaxValue);

    /// <summary>Lets go of the copies of the assets that match, to be made afresh when they are next drawn.</summary>
    public void Forget(Func<TAsset, bool> which)
    {
        foreach (var (asset, entry) in entries)
        {
            if (!which(asset))
                continue;
            entry.Copy.Dispose();
            entries.Remove(asset);
        }
    }

    private void Release(long usedBefore)
    {
        foreach (var (asset, entry) in entries)
        {
            if (entry.LastUsed >= usedBefore)
                continue;
            entry.Copy.Dispose();
            entries.Remove(asset);
        }
    }

    private sealed record Entry(TCopy Copy)
    {
        public long LastUsed { get; set; }
    }
}
