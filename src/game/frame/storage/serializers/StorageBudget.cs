namespace Hollowmere.Frame;

/// <summary>Stops a walk through stored data that is far larger or deeper than any real save, or that runs in a circle.</summary>
sealed class StorageBudget
{
    public const int MaxFileBytes = 16 << 20;
    public const int MaxValues = 200_000;
    public const int MaxDepth = 32;

    int values;

    public void Spend(int depth)
    {
        if (depth > MaxDepth)
            throw new InvalidDataException($"The data is nested more than {MaxDepth} deep.");
        Expect(1);
        values++;
    }

    /// <summary>Asked before room is made for values that a file only claims to hold.</summary>
    public void Expect(int count)
    {
        if (count > MaxValues - values)
            throw new InvalidDataException($"The data holds more than {MaxValues} values.");
    }
}
