using System.Runtime.InteropServices;

namespace DariVor.Engine;

// How a layer keeps its list as colliders come, go and move; the searches that read it are in BroadPhase.
internal sealed partial class BroadPhase
{
    /// <summary>The boxes of one layer in slot order, and a box around each run of them, found again when needed.</summary>
    private sealed class Layer
    {
        public readonly List<Extent> Extents = [];
        public readonly List<ColliderEntry> Entries = [];
        private readonly List<Extent> runs = [];
        private readonly List<bool> changed = [];

        public int Add(ColliderEntry entry)
        {
            Entries.Add(entry);
            Extents.Add(entry.Extent);
            if (runs.Count * RunLength < Extents.Count)
            {
                runs.Add(default);
                changed.Add(true);
            }
            Changed(Extents.Count - 1);
            return Extents.Count - 1;
        }

        /// <summary>The last entry takes the place of the one removed.</summary>
        public void Remove(int slot)
        {
            (Extents[slot], Entries[slot]) = (Extents[^1], Entries[^1]);
            Entries[slot].Slot = slot;
            Extents.RemoveAt(Extents.Count - 1);
            Entries.RemoveAt(Entries.Count - 1);
            Changed(slot);
            Changed(Extents.Count);
            if ((runs.Count - 1) * RunLength >= Extents.Count)
            {
                runs.RemoveAt(runs.Count - 1);
                changed.RemoveAt(changed.Count - 1);
            }
        }

        public Extent Set(int slot, Extent extent)
        {
            Changed(slot);
            return Extents[slot] = extent;
        }

        public Extent RunExtent(int run)
        {
            if (!changed[run])
                return runs[run];
            changed[run] = false;
            var members = CollectionsMarshal.AsSpan(Extents)[
                (run * RunLength)..Math.Min(Extents.Count, (run + 1) * RunLength)
            ];
            var around = members[0];
            foreach (ref readonly var extent in members[1..])
                around = around.Union(extent);
            return runs[run] = around;
        }

        private void Changed(int slot)
        {
            if (slot / RunLength < changed.Count)
                changed[slot / RunLength] = true;
        }
    }
}
