namespace DariVor.Engine;

/// <summary>The pairs of colliders that touch in this step and that touched in the last, in the order found.</summary>
internal sealed class Touches
{
    private HashSet<long> keys = [];
    private HashSet<long> previousKeys = [];

    public List<(ColliderEntry A, ColliderEntry B)> Current { get; private set; } = [];
    public List<(ColliderEntry A, ColliderEntry B)> Previous { get; private set; } = [];

    public void BeginStep()
    {
        (Current, Previous) = (Previous, Current);
        (keys, previousKeys) = (previousKeys, keys);
        Current.Clear();
        keys.Clear();
    }

    public void Add(ColliderEntry a, ColliderEntry b)
    {
        keys.Add(Key(a, b));
        Current.Add((a, b));
    }

    public bool Touch(ColliderEntry a, ColliderEntry b) => keys.Contains(Key(a, b));

    public bool Touched(ColliderEntry a, ColliderEntry b) => previousKeys.Contains(Key(a, b));

    private static long Key(ColliderEntry a, ColliderEntry b) => (long)a.Id << 32 | (uint)b.Id;
}
