/*
 * Checks that the game copes with one damaged file, from loading it to saving over it. Run picks a
 * save and a file, has Damage spoil it, starts the game on the result and tests the world with
 * RequireSense both before and after a blow is landed. Then it forces a save and uses IsReadable
 * on the new files and on the damaged bytes. Any broken demand throws, which fails the seed.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Ostrel;
using JsonSerializer = System.Text.Json.JsonSerializer;

namespace Hollowmere.Bench;

/// <summary>Damages one file. The game must start, make sense, fight and save, and keep what it cannot read.</summary>
sealed class DamageTrial(int seeds) : Trial("damage", seeds)
{
    const int FrameRate = 5;
    /// <summary>
    /// Stricter than being finite: a level bonus of 1e300 fails, while that much gold passes.
    /// </summary>
    const double AbsurdAmount = 1e100;
    const double AbsurdSeconds = 2 * 86_400;

    public override void Run(int seed)
    {
        var dice = new Random(seed);

        // Mostly early saves, whose small gangs are the quickest to line up.
        var conquests = dice.Next(10) == 0 ? Saves.Late(dice) : dice.Next(1, Saves.Businesses / 3);
        var device = Saves.DeviceWith(conquests, seed, FrameRate);
        var files = device.Files.Contents;
        // The world file is hit in two cases out of three (1/2 + 1/2 * 1/3), and each of the
        // others in one out of six.
        var name = dice.Next(2) == 0 ? Saves.WorldFile : Saves.Files[dice.Next(Saves.Files.Length)];
        var (kind, damaged) = Damage.Inflict(files[TestDevice.PathOf(name)], dice);
        files[TestDevice.PathOf(name)] = damaged;
        device.Clock.Advance(dice.Next(2) * 600);
        Count(kind);
        Count(name);

        using var game = TestGame.Start(device);
        RequireSense(game.World);
        game.Add(new Watchdog());
        Recovery.LandBlow(game, this);
        RequireSense(game.World);
        game.StayAway(0);

        Require(Saves.Files.All(file => IsReadable(file, files[TestDevice.PathOf(file)])), "The next save cannot be read.");
        // Damage that still parses may be loaded and saved over, so only an unreadable file has to
        // survive.
        if (IsReadable(name, damaged))
            return;
        Count("unreadable");
        // Looks for the exact bytes under any path, since the game may have moved them aside.
        Require(files.Values.Any(damaged.SequenceEqual), $"The {kind} {name} was destroyed.");
    }

    static void RequireSense(World world)
    {
        Within(0, double.MaxValue, world.Gold, "The gold");
        Within(0, double.MaxValue, world.Xp, "The xp");
        Within(0, AbsurdAmount, Settings.Diamond, "The number of diamonds");
        Within(1, AbsurdAmount, world.GetLevelUpBonus(world.Level), $"The bonus for level {world.Level}");
        Within(1, int.MaxValue, world.UpgradableManager.GangsterCountUpgradable.Value, "The size of the gang");
        Within(0, AbsurdSeconds, world.PowerUpManager.VideoGold.NextDuration, "The next gold video's time");
        Within(0, int.MaxValue, world.PowerUpManager.VideoGold.DurationIndex, "The extensions");
        foreach (var powerUp in world.PowerUpManager.PowerUps)
            Within(0, TimeUtils.CurrentSeconds + AbsurdSeconds, powerUp.EndTime, $"The end of {powerUp.Name}");
        foreach (var business in world.Businesses)
        {
            Within(0, 2, business.CollectRatio, $"The cycle of {business.Name}");
            // Leaves room for a rounding error just above full.
            Within(0, 1.000001, business.RatioHp, $"The hp of {business.Name}");
            Require(business.Unlocked || !business.Conquered, $"{business.Name} is conquered and locked.");
        }
    }

    /// <summary>
    /// NaN fails both comparisons and so is rejected, and a limit of double.MaxValue shuts out
    /// infinity.
    /// </summary>
    static void Within(double least, double most, double value, string what) =>
        Require(value >= least && value <= most, $"{what} is {value}.");

    /// <summary>
    /// Judges the structure alone, so absurd values still count as readable. A JSON file that holds
    /// only null does not.
    /// </summary>
    static bool IsReadable(string name, byte[] bytes)
    {
        try
        {
            return name.EndsWith(".json", StringComparison.Ordinal)
                ? JsonSerializer.Deserialize<Dictionary<string, string[]>>(bytes) is not null
                : new BinarySerializer().Deserialize(new MemoryStream(bytes)) is Dictionary<string, object?>;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
