namespace Hollowmere.Platform;

/// <summary>One object per type, found by array index because the facades ask for theirs thousands of times a frame.</summary>
sealed class StateTable
{
    static int slotCount;

    readonly Lock gate = new();
    volatile object?[] slots = new object?[64];

    public T Get<T>() where T : class, new()
    {
        var known = slots;
        var index = Slot<T>.Index;
        return index < known.Length && known[index] is T state ? state : Create<T>(index);
    }

    T Create<T>(int index) where T : class, new()
    {
        lock (gate)
        {
            if (index >= slots.Length)
                slots = [.. slots, .. new object?[index]];
            if (slots[index] is T madeMeanwhile)
                return madeMeanwhile;

            // The constructor may ask for other states and grow the table, so it runs before the table is indexed.
            var state = new T();
            slots[index] = state;
            return state;
        }
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount) - 1;
    }
}
