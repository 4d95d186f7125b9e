using System.Collections.Concurrent;
using Hollowmere.Economy;
using Hollowmere.UI;
using Ostrel;

namespace Hollowmere.Bench;

/// <summary>Saves from any point of the game, worked out from the design data so that they follow its tuning.</summary>
static class Saves
{
    /// <summary>The share of the next unlock's price up to which everything else has been bought.</summary>
    const double SpendingShare = 0.2;

    static readonly ConcurrentDictionary<int, Lazy<Dictionary<string, byte[]>>> Made = new();

    static readonly Lazy<(string File, int Businesses)> Town = new(() =>
    {
        using var game = TestGame.Start();
        return (WorldDataManager.Instance.Select(0).FileName, game.World.Businesses.Length);
    });

    public static string WorldFile => Town.Value.File;

    public static int Businesses => Town.Value.Businesses;

    public static string[] Files => [WorldFile, Settings.FileName, "preferences.json"];

    /// <summary>A number of conquests from the middle half of the town.</summary>
    public static int Middle(Random dice) => dice.Next(Businesses / 4, Businesses * 3 / 4);

    /// <summary>A number of conquests from the last quarter, up to the whole town.</summary>
    public static int Late(Random dice) => dice.Next(Businesses * 3 / 4, Businesses + 1);

    /// <summary>A device on which that many businesses are conquered. With none, the game has never run on it.</summary>
    public static TestDevice DeviceWith(int conquests, int seed, int frameRate)
    {
        var device = new TestDevice { Seed = seed, FrameRate = frameRate };
        foreach (var (path, bytes) in conquests > 0 ? Made.GetOrAdd(conquests, _ => new(() => Make(conquests))).Value : [])
            device.Files.Contents[path] = bytes;
        return device;
    }

    static Dictionary<string, byte[]> Make(int conquests)
    {
        using var game = TestGame.Start();
        var world = game.World;
        foreach (var business in world.Businesses[..conquests])
        {
            business.Unlock();
            business.Conquer();
            world.AddXp(world.GetRequiredXpForLevel(world.Level));
            world.LevelUp();
        }
        world.AddGold(world.CurrentBusiness.UnlockCost);
        BuyUpTo(world.Gold * SpendingShare, world, withAutoFight: conquests % 2 == 0);
        TutorialManager.Instance.DoneTutorial();
        Settings.NoSpinFirstTime = false;
        Settings.HadFreeSpin = conquests % 3 == 0;
        game.Host.SetPaused(true);
        return game.Device.Files.Contents;
    }

    static void BuyUpTo(double price, World world, bool withAutoFight)
    {
        var gang = world.UpgradableManager;
        var wanted = gang.Upgradables.Concat(world.Businesses.Where(business => business.Conquered))
            .Where(upgradable => withAutoFight || upgradable != gang.GangsterAutoFightUpgradable).ToList();
        while (wanted.Find(upgradable => upgradable.CanUpgrade(price)) is { } next)
            next.Upgrade();
        foreach (var booster in world.BoosterManager.Boosters)
        {
            if (booster.Target is { CanUseBooster: true } && booster.Cost.Value <= price)
                booster.Purchase();
        }
    }
}
