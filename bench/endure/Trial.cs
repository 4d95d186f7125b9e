using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Hollowmere.Bench;

/// <summary>One way of trying to break the game. Each seed is a case of its own, which fails by throwing.</summary>
abstract class Trial(string name, int seeds)
{
    readonly ConcurrentDictionary<string, long> tally = new();

    public string Name => name;

    public int Seeds => seeds;

    /// <summary>What the cases have done so far, so that a trial which never gets anywhere shows.</summary>
    public string Tally => string.Join(", ", tally.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key} {entry.Value}"));

    public static void Require([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    public abstract void Run(int seed);

    public void Count(string what, long times = 1) => tally.AddOrUpdate(what, times, (_, sum) => sum + times);
}
