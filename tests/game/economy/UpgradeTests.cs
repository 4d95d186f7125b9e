/*
 * Upgrades are bought through a view, which looks at the player's gold, or directly on the
 * upgradable, and the tests then read prices, icons, fighters' values and change notices.
 * Upgradables, businesses and power-ups meet in the world's parameters, so a power-up can change a
 * price or a fighter's damage without touching the upgrade itself.
 */
using Hollowmere.Content;
using Hollowmere.Economy;
using Hollowmere.Params;

namespace Hollowmere.Tests.Economy;

public class UpgradeTests
{
    [Fact]
    public void A_view_buys_with_exact_gold_and_stops_at_the_top_level()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        var view = game.Add(new UpgradableView { upgrader = { name = nameof(UpgradableManager.GangsterAutoFightUpgradable) } });
        var masks = new List<int>();
        view.OnDataChangedEvent += (_, mask, _) => masks.Add(mask);

        // The price is 100: 99 gold buys nothing, and one more is exactly enough.
        game.World.AddGold(99);
        view.Upgrade();
        Assert.False(game.World.Parameters.IsAutoFight);

        game.World.AddGold(1);
        view.Upgrade();
        Assert.True(game.World.Parameters.IsAutoFight);
        Assert.Equal(0, game.World.Gold.Value);

        game.World.AddGold(1000);
        view.Upgrade();
        // At the top level the price reads 0 and the next level -1, and a further purchase leaves
        // the gold alone.
        Assert.Equal((1000.0, 0.0, -1), (game.World.Gold.Value, view.Upgrader!.Price.Value, view.Upgrader.NextLevel.Value));
        Assert.Equal([2, 1], masks);
    }

    [Fact]
    public void The_gang_grows_within_its_capacity_until_every_member_has_joined()
    {
        // The design is changed before the game starts, so that the second purchase costs 7 in
        // place of its computed price.
        using var game = TestGame.Start(Towns.OneWeakShop.With(world =>
            world.UpgradableDataManager.GangsterCountUpgradableData.overrideCosts = [new() { level = 2, cost = 7 }]));
        var upgrades = game.World.UpgradableManager;
        var gang = upgrades.GangsterCountUpgradable;
        Assert.Same(Icons.BlueHammer, gang.Icon);

        Assert.Equal([100, 7], new[] { gang.Upgrade().Value, gang.Upgrade().Value });
        // Gold is not what is missing here: the gang has reached its capacity, and it can grow
        // again once that is raised.
        Assert.False(gang.CanUpgrade(1e9));
        upgrades.GangsterCapacityUpgradable.Upgrade();
        Assert.True(gang.CanUpgrade(400));

        // 100 lies beyond the top level; RaiseTo stops at MaxUpgraded, with five members.
        gang.RaiseTo(100);
        Assert.Equal(5, game.World.Read(Names.GangsterCount));
        Assert.Same(gang.Gangsters[^1].Sprite, gang.Icon);
    }

    [Fact]
    public void Upgrades_and_bonuses_reach_the_gang_but_not_the_defenders()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        var upgrades = game.World.UpgradableManager;
        var (member, defender) = (upgrades.GangsterCountUpgradable.Gangsters[0], game.World.First.Gangsters[0]);
        Assert.Equal((10, false), member.GetDamage());

        foreach (var upgradable in upgrades.Upgradables)
            upgradable.RaiseTo(6);
        game.World.PowerUpManager.VideoDamage.Activate();
        game.World.PowerUpManager.VideoSpeed.Activate();

        // The damage power-up gives the factor 2, so 35 × 2 × 8 = 560, against 10 before.
        Assert.Equal((35 * 2 * (1 + 7), true), member.GetDamage());
        Assert.Equal((200.0, 20.0), (member.Parameters.MaxHp.Value.Value, member.MoveSpeed.Value));
        // The speed power-up halves the time per hit, from 0.375 s to 0.1875 s.
        Assert.Equal(0.375 / 2, member.Parameters.SecondPerHit.Value.Value);
        Assert.Equal((1, false), defender.GetDamage());
        Assert.Equal(30, defender.Parameters.MaxHp.Value.Value);
    }

    [Fact]
    public void The_cost_reducer_lowers_the_prices_of_gang_and_businesses_and_tells_them()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        Upgradable[] wares = [game.World.UpgradableManager.GangsterHpUpgradable, game.World.First];
        var prices = new List<double>();
        foreach (var ware in wares)
            ware.OnChanged += changed => prices.Add(changed.Price);

        game.World.PowerUpManager.CostReducer.Activate();
        game.World.PowerUpManager.CostReducer.Deactivate();

        // Both wares report twice, in the order of the activation and the deactivation: 100 falls
        // to 50 and 20 to 10, then both return.
        Assert.Equal([50, 10, 100, 20], prices);
    }
}
