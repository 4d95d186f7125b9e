using Hollowmere.UI;

namespace Hollowmere.Bench;

/// <summary>Hours of random play in one run, against defenders who never fall. What the run holds must level off.</summary>
sealed class SoakTrial(int hours) : Trial("soak", seeds: 1)
{
    const int FrameRate = 5;
    const int SamplesPerQuarter = 8;

    // Pools keep the most that they were ever asked for, and a longer run sees a few larger crowds.
    const double AllowedGrowth = 1.02;
    const int AllowedExtra = 20;

    public override void Run(int seed)
    {
        var device = Saves.DeviceWith((Saves.Businesses - 1) & ~1, seed, FrameRate);
        using var player = new RandomPlayer(this, device, isSoak: true);
        foreach (var defender in player.Game.World.Businesses[^1].Gangsters)
            defender.OnTakeDamageEvent += (_, _, _, _) => defender.Recover();

        // Sooner or later it would find the debug overlay, and there the button that wins the fight.
        Scenes.FindAll<TapTapButton>(includeInactive: true).ForEach(trigger => trigger.IsEnabled = false);
        var samples = new List<Dictionary<string, long>>();
        for (var sample = 1; sample <= 4 * SamplesPerQuarter; sample++)
        {
            player.PlayUntil(hours * 3600.0 * sample / (4 * SamplesPerQuarter));
            player.Game.ForgetRecordings();
            samples.Add(Census.Take(player.Game.Host));
        }
        Count("game hours", hours);
        Require(!player.Game.World.Conquered, "The fighting ended early.");

        // The first quarter fills the pools and caches. The least of a quarter leaves out what only came and went.
        var quarters = samples.Chunk(SamplesPerQuarter).ToArray();
        var floors = samples[0].Keys
            .ToDictionary(name => name, name => Array.ConvertAll(quarters, quarter => quarter.Min(counts => counts[name])));
        foreach (var (name, floor) in floors)
            Console.WriteLine($"soak: {name} by quarter {string.Join(' ', floor)}");
        var growing = floors.Keys.Where(name => floors[name][3] > floors[name][1] * AllowedGrowth + AllowedExtra).ToList();
        Require(growing is [], $"Still growing: {string.Join(", ", growing)}.");
    }
}
