/*
 * What a player has earned must survive restarts, power cuts, full disks and damaged save files.
 * Some tests play, restart on the same device and compare; others have DeviceWithSave write a
 * prepared save and start a game on it to see what loading makes of it. Saving happens when the
 * game is paused, so gold added during play is not on disk until then. World progress lies in a
 * file for each world, and a file with unusable values is kept beside it under a "-corrupt" name.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;
using Ostrel;

namespace Hollowmere.Tests.Economy;

public class WorldSaveTests
{
    const string NotSaved = "Your progress could not be saved.\nPlease free some disk space before you quit.";

    [Fact]
    public void A_restart_finds_every_value_as_it_was()
    {
        var before = TestGame.Start(Towns.TwoBlocks);
        var world = before.World;
        // The businesses are left in different states: the first conquered, raised and partway
        // through a cycle, the second conquered after its defenders were wounded, the third merely
        // unlockable with a wounded defender.
        world.First.Conquer();
        world.First.RaiseTo(6);
        world.First.CollectRatio = 0.4;
        world.Businesses[1].SetUnlockable();
        world.Businesses[1].Unlock();
        world.Businesses[1].Gangsters[0].Hit(33);
        world.Businesses[1].Gangsters[2].Hit(7);
        world.Businesses[1].Conquer();
        world.Businesses[2].SetUnlockable();
        world.LevelUp();
        world.Businesses[2].Gangsters[0].Hit(9);
        // The target levels all differ, so that records loaded into the wrong upgradable would
        // show.
        foreach (var (index, upgradable) in world.UpgradableManager.Upgradables.Index())
            upgradable.RaiseTo(index + 2);
        foreach (var booster in new[] { "cart-auto", "row-profit", "row-speed" })
            world.Boost(booster);
        world.PowerUpManager.CostReducer.Activate();
        world.PowerUpManager.VideoGold.Activate();
        // The raised index changes FinalDuration, which Describe lists, so the index has to be
        // saved along with the end time.
        world.PowerUpManager.VideoGold.IncreaseIndex();
        // The description is plain text taken before the restart, so nothing that happens later
        // can alter it. CollectRatio is not part of it and has its own check below.
        var played = Describe(world);

        using var game = before.Restart();

        Assert.Equal(played, Describe(game.World));
        // The cycle has gone on for the game's first frame.
        Assert.InRange(game.World.First.CollectRatio.Value, 0.4, 0.42);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void What_a_pause_saved_outlasts_a_power_cut_straight_after_it_the_first_time_and_later()
    {
        // The variable is given a new game in each round, which a using declaration does not
        // allow; the finally block disposes of the last one.
        var game = TestGame.Start(Towns.OneWeakShop);
        try
        {
            // The first round saves where no file exists yet, the second replaces one. The sums
            // run on, from 5 gold to 10, so the second round also needs what the first one saved.
            foreach (var round in new[] { 1, 2 })
            {
                game.World.AddGold(5);
                Settings.AddDiamond(3);
                Settings.MusicVolume = 0.25f * round;
                game.Host.SetPaused(true);
                // No frame is run between the pause and the cut, so the save has to be lasting by
                // the time SetPaused returns.
                game.Device.Files.CutPower();
                game = game.Restart();

                Assert.Equal((5.0 * round, 3.0 * round, 0.25f * round),
                    (game.World.Gold.Value, Settings.Diamond.Value, Settings.MusicVolume));
            }
            Assert.DoesNotContain(game.Device.Files.Contents.Keys, path => path.EndsWith("-tmp", StringComparison.Ordinal));
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void Only_a_pause_saves_and_only_a_launched_world()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        game.World.AddGold(5);
        game.Run(1);
        // A second of play with new gold has not written a file.
        Assert.False(game.Device.Files.Exists(TestDevice.PathOf(Towns.SaveFile)));

        game.World.Shutdown();
        // This gold comes after the shutdown and must not reach the save: the restart finds 5, not
        // 10.
        game.World.AddGold(5);

        using var again = game.Restart();
        Assert.Equal(5, again.World.Gold.Value);
    }

    [Fact]
    public void Each_world_keeps_its_own_levels_and_only_the_chosen_one_is_played()
    {
        var first = TestGame.Start(Towns.TwoWorlds);
        first.World.UpgradableManager.GangsterDamageUpgradable.RaiseTo(7);
        var second = first.Restart();
        Assert.Equal([7, 1], Root.Instance.WorldManager.Worlds.Select(world => world.Read(Names.GangsterDamageLevel)));
        // The second world was loaded but not played, so it has no file of its own.
        Assert.False(second.Device.Files.Exists(TestDevice.PathOf("second.dat")));

        // The choice takes effect at the next start, hence another restart.
        Settings.CurrentWorld = "second";
        using var game = second.Restart();

        var worlds = Root.Instance.WorldManager.Worlds;
        Assert.Equal([World.State.Launch, World.State.Operating], worlds.Select(world => world.CurrentState));
        // The selector looks the name up in the chosen world and so finds 1, not the first world's
        // 7. Being chosen does not unlock that world, as the next check shows.
        Assert.Equal(1, new ParameterSelector(Names.GangsterDamageLevel).Parameter!.Value.Value);
        Assert.False(game.World.Unlocked);
    }

    [Theory]
    [InlineData(1e150)]
    [InlineData(1e300)]
    [InlineData(double.MaxValue)]
    public void Gold_and_xp_far_beyond_the_town_come_back_as_they_were(double amount)
    {
        var before = TestGame.Start(Towns.OneWeakShop);
        var world = before.World;

        // A second payment of the largest amount would make it infinite.
        world.AddGold(amount);
        world.AddGold(amount);
        world.AddXp(amount);
        world.AddXp(amount);

        using var game = before.Restart();

        // Twice the largest double is infinity, and Min brings it back to the largest double,
        // where the game is expected to stop as well. The smaller amounts simply double, as from
        // 1e150 to 2e150.
        var sum = Math.Min(2 * amount, double.MaxValue);
        Assert.Equal((sum, sum), (game.World.Gold.Value, game.World.Xp.Value));
        Assert.False(game.Device.Files.Exists(TestDevice.PathOf(Towns.SaveFile) + "-corrupt"));
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData("__gold__", "plenty")]
    [InlineData("__gold__", double.NaN)]
    [InlineData("__xp__", double.PositiveInfinity)]
    [InlineData("__gold__", -1.0)]
    [InlineData("__gold__", double.NegativeInfinity)]
    [InlineData("__xp__", double.NaN)]
    [InlineData("__xp__", -5.0)]
    [InlineData("__level__", null)]
    [InlineData("__level__", 0)]
    [InlineData("__level__", 5000)]
    [InlineData("__last_active_time__", true)]
    public void An_unusable_value_gives_way_to_its_default_and_the_file_is_kept(string key, object? value)
    {
        var device = DeviceWithSave(save =>
        {
            // Numbers are wrapped in the types the save uses, so that their value is what is
            // wrong. The text, the null and the bool go in as they are and fail by their type.
            save[key] = value switch
            {
                double amount => new SecuredDouble(amount),
                int level => new SecuredInt(level),
                _ => value,
            };
            // A sound record beside the damaged value: its level 4 must still load, so one bad
            // entry may not cost the rest.
            save["hp"] = new Upgradable.PersistentData { currentLevel = 4 };
        });
        var path = TestDevice.PathOf(Towns.SaveFile);
        // The bytes are taken before the game starts, because the game will write to the same
        // path.
        var damaged = device.Files.Contents[path];

        using var game = TestGame.Start(Towns.OneWeakShop, device);

        var world = game.World;
        Assert.Equal((0.0, 0.0, 1, 0.0), (world.Gold.Value, world.Xp.Value, world.Level.Value, world.TimeSinceLastActive));
        Assert.Equal(4, world.Read(Names.GangsterHpLevel));
        Assert.Contains(game.Log.Errors, line => line.Contains(key, StringComparison.Ordinal));
        // The pause makes the game save again; the copy must still hold the bytes of the damaged
        // file afterwards.
        game.StayAway(1);
        Assert.Equal(damaged, device.Files.Contents[path + "-corrupt"]);
    }

    [Fact]
    public void Records_that_do_not_fit_the_design_are_clamped_or_ignored()
    {
        // The records go wrong in different ways: levels above and below the range, a booster's
        // record under an upgrade's key, an end time far in the future and a shop record with one
        // defender listed.
        var device = DeviceWithSave(save =>
        {
            save["damage"] = new Upgradable.PersistentData { currentLevel = 999 };
            save["speed"] = new Upgradable.PersistentData { currentLevel = -1 };
            save["hp"] = new Booster.Data { own = true };
            save["video-gold"] = new PowerUp.Data { endTime = 1e12 };
            save["lemonade-cart"] = new Business.Data { currentLevel = 2, conquered = true };
            save["bakery"] = new Business.Data { currentLevel = 1, gangsters = [new() { hpRatio = 0.25 }] };
        });

        using var game = TestGame.Start(Towns.TwoBlocks, device);

        var (world, bakery) = (game.World, game.World.Businesses[1]);
        string[] levels = [Names.GangsterDamageLevel, Names.GangsterSpeedLevel, Names.GangsterHpLevel];
        // 999 is cut to the top level 20 and -1 raised to 0, while the record of the wrong type is
        // ignored and leaves the starting level 1.
        Assert.Equal([20, 0, 1], levels.Select(world.Read));
        Assert.False(world.PowerUpManager.VideoGold.Activated);
        // The bakery's saved level of 1 does not unlock it; it can merely be unlocked, and its
        // defenders have 45 hp left.
        Assert.Equal((45.0, true, false), (bakery.RemainHp.Value, bakery.Unlockable, bakery.Unlocked));
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.NegativeInfinity)]
    [InlineData(1e300)]
    public void Nonsense_inside_records_poisons_nothing_and_the_first_fight_can_still_be_won(double nonsense)
    {
        var device = DeviceWithSave(save =>
        {
            (save.Gold, save.LastActiveTime) = (100.7, nonsense);
            save["gang"] = new Upgradable.PersistentData { currentLevel = 0 };
            save["video-speed"] = new PowerUp.Data { endTime = nonsense };
            save["lemonade-cart"] = new Business.Data { collectRatio = nonsense, gangsters = [new() { hpRatio = nonsense }] };
        });

        using var game = TestGame.Start(Towns.OneWeakShop, device);

        var world = game.World;
        // Loading drops the fraction, so 100.7 becomes 100, where AddGold would have rounded it to
        // 101. An end time that makes no sense becomes 0.
        Assert.Equal((100.0, 0.0), (world.Gold.Value, world.PowerUpManager.VideoSpeed.EndTime.Value));
        // NaN would fail here too, since .NET orders it below every other number.
        Assert.InRange(world.First.CollectRatio.Value, 0, 1);
        // The fight is played to its end, because a NaN in the hp or a gang without fighters might
        // show up no earlier than this.
        game.RunUntil(EventType.BattleSetup);
        game.Press("Fight");
        game.RunUntil(EventType.BattleWin);
    }

    [Fact]
    public void A_full_disk_keeps_the_last_save_and_the_player_is_told_once()
    {
        var game = TestGame.Start(Towns.OneWeakShop);
        game.World.AddGold(5);
        // This pause writes the 5 gold that must outlast the failed saves; the next 5 never get to
        // the disk.
        game.StayAway(1);
        game.World.AddGold(5);

        game.Device.Files.IsFull = true;
        game.StayAway(1);
        // A second failure in a row, to show that the message is not repeated.
        game.StayAway(1);

        Assert.Single(game.Device.Native.Calls, call => call.Arguments.Contains(NotSaved));
        using var again = game.Restart();
        Assert.Equal(5, again.World.Gold.Value);
    }

    /// <summary>
    /// The storage writes to the device of the running host, so a host must exist before the save
    /// is made. The host is disposed of on return, while its device, with the file on it, goes to
    /// the caller for the next game.
    /// </summary>
    static TestDevice DeviceWithSave(Action<WorldDataStorage> write)
    {
        using var host = new TestHost();
        var save = new WorldDataStorage(Towns.SaveFile);
        write(save);
        save.Save();
        return host.Device;
    }

    /// <summary>
    /// Lists the state as lines of text, so that two worlds can be compared and a failure points to
    /// the entry that differs. Parameters are found by their attribute, so a newly attributed one
    /// is compared without a change here. Defenders appear by hp ratio and power-ups by end time,
    /// which does not move as time passes.
    /// </summary>
    static List<string> Describe(World world) =>
    [
        $"{world.Gold} {world.Xp} {world.Level} {world.Conquered} {world.IncomeForPeriod(600)}",
        .. BaseParameters.AttributedParameterNames(typeof(Parameters)).Select(name => $"{name} {world.Read(name)}"),
        .. world.Blocks.Select(block => $"{block.Key} {block.Unlocked} {block.Conquered}"),
        .. world.Businesses.Select(shop =>
            $"{shop.Key} {shop.Unlockable} {shop.Unlocked} {shop.Conquered} {shop.CurrentLevel} {shop.Price} {shop.AutoCollect} "
            + $"{shop.EffectiveIncome} {shop.EffectiveDuration}"),
        .. world.Businesses.SelectMany(shop => shop.Gangsters).Select(defender => $"{defender.Parameters.HpRatio.Value}"),
        .. world.BoosterManager.Boosters.Select(booster => $"{booster.Key} {booster.Own} {booster.Activated}"),
        .. world.PowerUpManager.PowerUps.Select(bonus => $"{bonus.Activated} {bonus.EndTime.Value} {bonus.FinalDuration}"),
    ];
}
