using System.Diagnostics;

namespace Hollowmere.Bench;

/// <summary>
/// Plays the real program in its window, with minimising and resizing between, and then only minimises and restores it.
/// What it holds in memory must level off in both, as the harness's soak shows for what the game itself holds.
/// </summary>
static class WindowBench
{
    const string Usage = "Usage: window [short]";
    const long Megabyte = 1024;
    const long Ceiling = 300 * Megabyte;
    const long AllowedGrowth = 15 * Megabyte;
    const int Quarters = 4;

    // In the game's screen points of a 540 x 960 window, from the bottom left.
    static readonly Vector2 Fight = new(270, 165);
    static readonly Vector2[] Cards = [new(95, 45), new(270, 45), new(445, 45)];

    public static int Run(string[] options)
    {
        if (options is not ([] or ["short"]))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        var isShort = options is ["short"];
        var (play, interval, cycles) = isShort
            ? (TimeSpan.FromMinutes(1.5), TimeSpan.FromSeconds(20), 24)
            : (TimeSpan.FromMinutes(60), TimeSpan.FromMinutes(5), 100);

        using var screen = new VirtualScreen();
        using var game = new GameWindow(screen);
        game.Process.AwaitPrinted("Offline for");
        var random = new Random(1);
        var failures = Judge("play", Play(game, random, play, interval))
            + Judge("minimise", Minimise(game, cycles));
        if (game.Close() != 0)
            failures++;
        Console.WriteLine($"failures {failures}");
        return Math.Min(failures, 1);
    }

    /// <summary>Taps the street, fights and buys, and now and then minimises and resizes the window.</summary>
    static List<long> Play(GameWindow game, Random random, TimeSpan length, TimeSpan interval)
    {
        var (watch, samples, nextCycle) = (Stopwatch.StartNew(), new List<long>(), interval);
        var sampleEvery = length / (Quarters * 8);
        var nextSample = TimeSpan.Zero;
        while (watch.Elapsed < length)
        {
            game.Click(new Vector2(random.Next(200, 340), random.Next(360, 480)));
            if (random.Next(8) == 0)
                game.Click(Fight);
            if (random.Next(12) == 0)
                game.Click(Cards[random.Next(Cards.Length)]);
            if (watch.Elapsed >= nextCycle)
            {
                nextCycle += interval;
                game.Minimise();
                game.Restore();
                game.Resize(600, 900);
                game.Resize(540, 960);
            }
            if (watch.Elapsed >= nextSample)
            {
                nextSample += sampleEvery;
                samples.Add(game.ResidentKilobytes());
            }
        }
        return samples;
    }

    static List<long> Minimise(GameWindow game, int cycles)
    {
        var samples = new List<long>();
        for (var cycle = 1; cycle <= cycles; cycle++)
        {
            game.Minimise();
            game.Restore();
            samples.Add(game.ResidentKilobytes());
        }
        return samples;
    }

    /// <summary>The least of a quarter leaves out what only came and went; the first quarter still fills caches.</summary>
    static int Judge(string name, List<long> samples)
    {
        var floors = samples.Chunk(Math.Max(1, samples.Count / Quarters)).Take(Quarters).Select(quarter => quarter.Min()).ToArray();
        Console.WriteLine($"{name}: MB by quarter {string.Join(' ', floors.Select(floor => floor / Megabyte))}, "
            + $"most {samples.Max() / Megabyte}, {samples.Count} samples");
        var failures = 0;
        if (floors[^1] > floors[Math.Min(1, floors.Length - 1)] + AllowedGrowth)
        {
            Console.WriteLine($"FAILED: {name} still grows.");
            failures++;
        }
        if (samples.Max() > Ceiling)
        {
            Console.WriteLine($"FAILED: {name} took more than {Ceiling / Megabyte} MB.");
            failures++;
        }
        return failures;
    }
}
