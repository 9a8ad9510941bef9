namespace DariVor.Features.Opponents;

/// <param name="names">Saved rivals refer to them by position: append only.</param>
public sealed class NamesPool(IReadOnlyList<string> names)
{
    public IReadOnlyList<string> Names => names;

    /// <summary>None comes twice before all have come once.</summary>
    public IEnumerable<string> GetRandomNames(int count)
    {
        var shuffled = ListUtils.Clone(names);
        ListUtils.ShuffleList(shuffled);
        return Enumerable.Range(0, count).Select(i => shuffled[i % shuffled.Count]);
    }
}
