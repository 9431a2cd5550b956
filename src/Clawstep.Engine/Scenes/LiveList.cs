/*
 * Keeps items in joining order in a list, and each item's index in a dictionary. Remove looks up
 * the index and leaves a null gap there, so nothing shifts under an open walk. CloseGaps later
 * packs the list, but only while walkers, the count of undisposed enumerators, is zero.
 */
namespace Clawstep.Engine.Scenes;

/// <summary>
/// A set in order of joining that may change during a <c>foreach</c>: removed items are skipped, added ones wait for
/// the next walk. Adding and removing take constant time and a walk allocates nothing.
/// </summary>
public sealed class LiveList<T>
    where T : class
{
    private readonly List<T?> items = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => places.Count;

    public bool Contains(T item) => places.ContainsKey(item);

    public void Add(T item)
    {
        if (items.Count > 2 * places.Count + 16)
            CloseGaps();
        if (places.TryAdd(item, items.Count))
            items.Add(item);
    }

    public void Remove(T item)
    {
        if (places.Remove(item, out int place))
            items[place] = null;
    }

    public void Clear()
    {
        items.Clear();
        places.Clear();
    }

    public Enumerator GetEnumerator()
    {
        // Packs once the gaps exceed a quarter of the live count: with 8 items, at 11 slots or
        // more.
        if (items.Count > places.Count + places.Count / 4)
            CloseGaps();
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (walkers > 0)
            return;
        int kept = 0;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i] is not { } item)
                continue;
            if (kept != i)
            {
                items[kept] = item;
                places[item] = kept;
            }
            kept++;
        }
        items.RemoveRange(kept, items.Count - kept);
    }

    public struct Enumerator : IDisposable
    {
        private readonly LiveList<T> list;
        private readonly int end;
        private int next;

        internal Enumerator(LiveList<T> list)
        {
            this.list = list;
            // Fixed at the start, so items added during the walk lie past it.
            end = list.items.Count;
            list.walkers++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            // The second bound ends the walk if Clear has emptied the list meanwhile.
            while (next < end && next < list.items.Count)
            {
                if (list.items[next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }
            return false;
        }

        /// <summary>
        /// A foreach calls this even on an early exit; an enumerator left undisposed would keep the
        /// gaps from closing.
        /// </summary>
        public readonly void Dispose() => list.walkers--;
    }
}
