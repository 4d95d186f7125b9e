namespace Hollowmere.Platform;

/// <summary>Items in the order they joined. Any may join or leave during a walk; those that join wait for the next.</summary>
public sealed class ActiveSet<T> where T : class
{
    readonly List<T?> items = [];
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    int walks;

    public int Count => places.Count;

    public void Add(T item)
    {
        // A set that nobody walks, such as the renderers of an unseen game, must not grow either.
        if (items.Count > 2 * places.Count + 16)
            CloseGaps();
        if (places.TryAdd(item, items.Count))
            items.Add(item);
    }

    public void Remove(T item)
    {
        if (places.Remove(item, out var place))
            items[place] = null;
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        walks++;
        return new Enumerator(this);
    }

    void CloseGaps()
    {
        if (walks > 0 || items.Count == places.Count)
            return;
        var kept = 0;
        for (var i = 0; i < items.Count; i++)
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

    public struct Enumerator(ActiveSet<T> set) : IDisposable
    {
        readonly int end = set.items.Count;
        int index = -1;

        public readonly T Current => set.items[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (set.items[index] is not null)
                    return true;
            }
            return false;
        }

        public readonly void Dispose() => set.walks--;
    }
}
