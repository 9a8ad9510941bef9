/*
 * Removing an item leaves a null in its slot, so indexes hold still under a walk, and the nulls
 * are squeezed out once nobody is walking. A walk must be disposed, as foreach does, or the holes
 * stay.
 */
namespace DariVor.Engine;

/// <summary>
/// A list that may change while it is walked, without allocating: a removed item is skipped, and an added one waits
/// for the next walk.
/// </summary>
public sealed class SafeList<T>
    where T : class
{
    private readonly List<T?> items = [];
    private int walkers;
    private int holes;

    public int Count => items.Count - holes;

    public void Add(T item) => items.Add(item);

    public void Remove(T item)
    {
        // Takes out just the first entry of an item that was added twice.
        var index = items.IndexOf(item);
        if (index < 0)
            return;
        items[index] = null;
        holes++;
        Compact();
    }

    public Enumerator GetEnumerator() => new(this);

    private void Compact()
    {
        // Shifting items now would make a walker skip some or run past the shortened list.
        if (walkers > 0 || holes == 0)
            return;
        items.RemoveAll(static item => item is null);
        holes = 0;
    }

    public struct Enumerator : IDisposable
    {
        private readonly SafeList<T> list;
        private readonly int end;
        private int index = -1;

        internal Enumerator(SafeList<T> list)
        {
            this.list = list;
            // Items added later land at or beyond this index.
            end = list.items.Count;
            list.walkers++;
        }

        /// <summary>
        /// Reads the slot afresh, so it gives null once the loop body has removed the item.
        /// </summary>
        public readonly T Current => list.items[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (list.items[index] is not null)
                    return true;
            }
            return false;
        }

        public readonly void Dispose()
        {
            list.walkers--;
            list.Compact();
        }
    }
}
