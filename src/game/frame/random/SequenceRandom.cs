namespace zaph;

/// <summary>Hands out each index below a count once, in random order.</summary>
public sealed class SequenceRandom
{
    readonly List<int> indexes = [];
    int count;

    public SequenceRandom(int count) => Reset(count);

    public bool IsReady => indexes.Count > 0;

    /// <summary>Starts over. A count of 0 or less keeps the one before.</summary>
    public void Reset(int newCount)
    {
        if (newCount > 0)
            count = newCount;
        indexes.Clear();
        indexes.AddRange(Enumerable.Range(0, count));
    }

    /// <summary>Fails unless <see cref="IsReady"/>.</summary>
    public int RandomPop()
    {
        if (!IsReady)
            CLog.Err(this, "Popped all items");
        var position = Rng.Range(0, indexes.Count);
        var index = indexes[position];
        indexes.RemoveAt(position);
        return index;
    }
}
