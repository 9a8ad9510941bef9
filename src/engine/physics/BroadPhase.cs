using System.Runtime.InteropServices;

namespace DariVor.Engine;

/// <summary>
/// The boxes of all live colliders, in a flat list for each layer. A scene holds a few hundred, and a mask leaves a
/// few dozen: scanning those costs less than keeping a tree up to date. Each run of a few boxes also has a box around
/// them all, so that a search passes over most runs at one look; colliders are mostly listed as a track is laid, so
/// neighbours in a list tend to be neighbours in the world.
/// </summary>
internal sealed partial class BroadPhase
{
    private const int RunLength = 8;

    private readonly Layer[] layers = [.. Enumerable.Range(0, 32).Select(_ => new Layer())];
    private readonly List<ColliderEntry> stale = [];
    private readonly List<ColliderEntry> found = [];
    private int usedLayers;
    private int nextId;

    /// <summary>The colliders that belong to a body, oldest first.</summary>
    public SafeList<ColliderEntry> Carried { get; } = new();

    public ColliderEntry Add(Collider collider)
    {
        var entry = new ColliderEntry(collider, nextId++, stale);
        List(entry);
        entry.MarkStale();
        collider.Node.Displaced += entry.MarkStale;
        if (collider.Body is not null)
            Carried.Add(entry);
        return entry;
    }

    public void Remove(ColliderEntry entry)
    {
        Unlist(entry);
        entry.Collider.Node.Displaced -= entry.MarkStale;
        if (entry.Collider.Body is not null)
            Carried.Remove(entry);
    }

    /// <summary>Catches up with whatever moved or changed layer since the last call.</summary>
    public void Refresh()
    {
        foreach (var entry in stale)
        {
            entry.IsStale = false;
            if (!entry.IsLive)
                continue;
            if (entry.Layer != entry.Collider.Node.Layer)
            {
                Unlist(entry);
                List(entry);
            }
            layers[entry.Layer].Set(entry.Slot, entry.Extent = entry.Collider.Place());
        }
        stale.Clear();
    }

    /// <summary>Lets an entry be found all along the way that it came.</summary>
    public Extent Stretch(ColliderEntry entry) =>
        layers[entry.Layer].Set(entry.Slot, entry.Extent.SweptBack(entry.Travel));

    /// <summary>The entries whose boxes overlap a box. The result lasts until the next search.</summary>
    public ReadOnlySpan<ColliderEntry> Near(in Extent extent, int mask) => Search(new BoxFilter(extent), mask);

    /// <summary>The entries whose boxes lie within a radius of a ray. The result lasts until the next search.</summary>
    public ReadOnlySpan<ColliderEntry> Along(in Ray ray, float length, float radius, int mask)
    {
        var end = ray.Origin + ray.Direction * length;
        // Rounding may let a box pass that the ray misses by a hair, so the box around the ray is left a margin.
        var margin = radius + 0.01f + 1e-4f * MathF.Max(Extent.LargestPart(ray.Origin), Extent.LargestPart(end));
        var around = new Extent(Vector3.Min(ray.Origin, end), Vector3.Max(ray.Origin, end)).Grown(margin);
        return Search(new RayFilter(around, ray.Origin, Extent.Reciprocal(ray.Direction), length, radius), mask);
    }

    private ReadOnlySpan<ColliderEntry> Search<TFilter>(TFilter filter, int mask)
        where TFilter : struct, IFilter
    {
        Refresh();
        found.Clear();
        for (var left = mask & usedLayers; left != 0; left &= left - 1)
        {
            var layer = layers[BitOperations.TrailingZeroCount(left)];
            var extents = CollectionsMarshal.AsSpan(layer.Extents);
            for (var run = 0; run * RunLength < extents.Length; run++)
            {
                if (!filter.Accepts(layer.RunExtent(run)))
                    continue;
                var end = Math.Min(extents.Length, (run + 1) * RunLength);
                for (var i = run * RunLength; i < end; i++)
                    if (filter.Accepts(extents[i]))
                        found.Add(layer.Entries[i]);
            }
        }
        return CollectionsMarshal.AsSpan(found);
    }

    private void List(ColliderEntry entry)
    {
        entry.Layer = entry.Collider.Node.Layer;
        entry.Slot = layers[entry.Layer].Add(entry);
        usedLayers |= 1 << entry.Layer;
    }

    private void Unlist(ColliderEntry entry) => layers[entry.Layer].Remove(entry.Slot);

    private interface IFilter
    {
        bool Accepts(in Extent extent);
    }

    private readonly struct BoxFilter(Extent box) : IFilter
    {
        public bool Accepts(in Extent extent) => extent.Overlaps(box);
    }

    /// <summary>A box that the ray crosses overlaps the box around the ray, which is much the quicker to tell.</summary>
    private readonly struct RayFilter(Extent around, Vector3 origin, Vector3 reciprocal, float length, float radius)
        : IFilter
    {
        public bool Accepts(in Extent extent) =>
            extent.Overlaps(around) && extent.IsCrossedBy(origin, reciprocal, length, radius);
    }
}
