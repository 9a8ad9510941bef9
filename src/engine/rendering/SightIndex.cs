using System.Runtime.InteropServices;

namespace DariVor.Engine;

/// <summary>
/// The drawn meshes by where they stand, seen from above in square cells, so that a look along a line of sight weighs
/// only the meshes in the cells about it and not all of a scene's. What a look needs of a mesh's pose is kept until its
/// node says that it moved. A node drawn between two physics steps' poses moves from frame to frame without saying so:
/// its meshes are kept aside in a <see cref="SightLineUp"/> until it rests on its pose again.
/// </summary>
internal sealed class SightIndex
{
    /// <summary>About half a look's reach, so that a look weighs a few cells and little outside its reach.</summary>
    private const float CellSize = 24;

    private readonly Dictionary<long, List<SightEntry>> cells = [];
    private readonly List<SightEntry> stale = [];
    private readonly List<SightEntry> drifting = [];
    private readonly SightLineUp moving = new();
    private long sweptAt = -1;

    public void Add(SightEntry entry)
    {
        entry.IsListed = true;
        entry.Node.Displaced += entry.MarkStale;
        entry.MarkStale();
    }

    /// <summary>It is let go of at once, since a scene may go in a frame with no look after it.</summary>
    public void Remove(SightEntry entry)
    {
        entry.Node.Displaced -= entry.MarkStale;
        Unplace(entry);
        if (entry.IsStale)
        {
            var last = stale[^1];
            stale[entry.StaleSlot] = last;
            last.StaleSlot = entry.StaleSlot;
            stale.RemoveAt(stale.Count - 1);
            entry.IsStale = false;
        }
        entry.IsListed = false;
    }

    public void MarkStale(SightEntry entry)
    {
        entry.StaleSlot = stale.Count;
        stale.Add(entry);
    }

    /// <summary>The meshes that a line of sight crosses, and are wanted, in the order of the active renderers.</summary>
    public void Crossing(in LineOfSight line, List<MeshRenderer> found, Func<MeshRenderer, bool>? wanted)
    {
        Refresh();
        found.Clear();
        var (low, high) = (Cell(line.Least), Cell(line.Most));
        if (((long)high.X - low.X + 1) * ((long)high.Z - low.Z + 1) > cells.Count)
        {
            foreach (var cell in cells.Values)
                Gather(line, cell, found, wanted);
        }
        else
        {
            for (var x = low.X; x <= high.X; x++)
            {
                for (var z = low.Z; z <= high.Z; z++)
                {
                    if (cells.TryGetValue(Key(x, z), out var cell))
                        Gather(line, cell, found, wanted);
                }
            }
        }
        moving.Gather(line, drifting, found, wanted);
    }

    /// <summary>Files anew what moved since the last look, and what has come to rest.</summary>
    private void Refresh()
    {
        for (var i = 0; i < stale.Count; i++)
        {
            var entry = stale[i];
            entry.IsStale = false;
            // What moves with the steps says so at each: it is measured afresh, and filed again at the next sweep.
            if (entry.Cell == drifting)
            {
                entry.Forget();
                moving.Disorder();
            }
            else if (entry.IsListed)
                Place(entry);
        }
        stale.Clear();
        // One that has come to rest is still found as it is drawn; it is filed again once a step.
        if (sweptAt == Time.Step)
            return;
        sweptAt = Time.Step;
        for (var i = drifting.Count - 1; i >= 0; i--)
        {
            if (!drifting[i].Node.IsDrawnBetweenSteps)
                Place(drifting[i]);
        }
    }

    private void Place(SightEntry entry)
    {
        entry.Forget();
        if (entry.Node.IsDrawnBetweenSteps)
        {
            if (entry.Cell != drifting)
                Move(entry, drifting, key: 0);
            return;
        }
        var place = entry.Node.WorldMatrix.Translation;
        entry.Place = new(place.X, place.Z);
        var (x, z) = Cell(entry.Place);
        var key = Key(x, z);
        if (entry.Cell is not null && entry.Cell != drifting && entry.Key == key)
            return;
        if (!cells.TryGetValue(key, out var cell))
            cells.Add(key, cell = []);
        Move(entry, cell, key);
    }

    private void Move(SightEntry entry, List<SightEntry> to, long key)
    {
        if (to == drifting)
            moving.Recast();
        Unplace(entry);
        (entry.Cell, entry.Slot, entry.Key) = (to, to.Count, key);
        to.Add(entry);
    }

    /// <summary>The last entry of its list takes the place of the one taken out.</summary>
    private void Unplace(SightEntry entry)
    {
        if (entry.Cell is not { } cell)
            return;
        if (cell == drifting)
            moving.Recast();
        var last = cell[^1];
        cell[entry.Slot] = last;
        last.Slot = entry.Slot;
        cell.RemoveAt(cell.Count - 1);
        entry.Cell = null;
    }

    /// <summary>A mesh at rest is measured from its kept pose, which costs less than most wants: they come last.</summary>
    private static void Gather(
        in LineOfSight line,
        List<SightEntry> cell,
        List<MeshRenderer> found,
        Func<MeshRenderer, bool>? wanted
    )
    {
        foreach (var entry in CollectionsMarshal.AsSpan(cell))
        {
            if (
                entry.Mesh.DrawnTint.A > 0
                && line.Passes(entry.Place)
                && line.Crosses(entry.Mesh, entry.RestingPose())
                && (wanted is null || wanted(entry.Mesh))
            )
                Insert(found, entry.Mesh);
        }
    }

    /// <summary>A look finds a few: they are put in order as they come.</summary>
    public static void Insert(List<MeshRenderer> found, MeshRenderer mesh)
    {
        var at = found.Count;
        while (at > 0 && found[at - 1].Slot > mesh.Slot)
            at--;
        found.Insert(at, mesh);
    }

    private static (int X, int Z) Cell(Vector2 place) =>
        ((int)MathF.Floor(Clamp(place.X / CellSize)), (int)MathF.Floor(Clamp(place.Y / CellSize)));

    // Far beyond any scene, and within what a cell's number holds.
    private static float Clamp(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, -1e6f, 1e6f);

    private static long Key(int x, int z) => (long)x << 32 | (uint)z;
}
