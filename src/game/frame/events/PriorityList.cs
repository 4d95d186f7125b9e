/*
 * Keeps items sorted by inserting each at a place found by binary search, so enumerating gives
 * ascending order with no sort step. PriorityEventDispatcher changes a copy and then swaps it in,
 * which leaves a running enumeration undisturbed. Order comes from CompareTo, while Contains and
 * Remove go by Equals.
 */
using System.Collections;

namespace Hollowmere.Frame;

/// <summary>A list that keeps itself in ascending order.</summary>
public sealed class PriorityList<T> : IReadOnlyList<T> where T : IComparable<T>
{
    readonly List<T> data;

    public PriorityList() => data = [];

    public PriorityList(PriorityList<T> other) => data = [.. other.data];

    public int Count => data.Count;

    public T this[int index] => data[index];

    /// <summary>An item goes in front of its equals, unless they end the list and something smaller begins it.</summary>
    public void Add(T item) => data.Insert(PlaceFor(item), item);

    public void RemoveAt(int index) => data.RemoveAt(index);

    public bool Remove(T item) => data.Remove(item);

    public int RemoveAll(Predicate<T> match) => data.RemoveAll(match);

    public void Clear() => data.Clear();

    public bool Contains(T item) => data.Contains(item);

    public bool Exists(Predicate<T> match) => data.Exists(match);

    public T? Find(Predicate<T> match) => data.Find(match);

    public T? FindLast(Predicate<T> match) => data.FindLast(match);

    public PriorityList<T> Copy() => new(this);

    public bool CheckConsistent() => data.Zip(data.Skip(1)).All(pair => pair.First.CompareTo(pair.Second) <= 0);

    public List<T>.Enumerator GetEnumerator() => data.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => string.Concat(data.Select(item => "{0} ".Fill(item)));

    int PlaceFor(T item)
    {
        if (Count == 0 || item.CompareTo(data[0]) <= 0)
            return 0;
        if (item.CompareTo(data[^1]) >= 0)
            return Count;

        // The item now lies strictly between the two ends. The loop keeps data[lo] below it and
        // data[hi] at or above it until they are neighbours. Adding 2 to 1, 2, 3: mid is 1, hi
        // becomes 1, and the result is index 1, in front of the old 2.
        var (lo, hi) = (0, Count - 1);
        while (lo < hi - 1)
        {
            var mid = (lo + hi) / 2;
            (lo, hi) = item.CompareTo(data[mid]) > 0 ? (mid, hi) : (lo, mid);
        }
        return lo + 1;
    }
}
