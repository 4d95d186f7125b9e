/*
 * Checks that gold and diamonds which fly to their counters are paid once, at the right time, and
 * are not lost when play is interrupted. The tests launch rewards straight through the shared
 * TopUIEffect, let the game run, and compare the balance with the coins still hanging under the
 * effect's anchors. Gold belongs to the world and diamonds to Settings, so the restart test reads
 * each from its own place.
 */
using Hollowmere.Content;
using Hollowmere.UI;
using Ostrel;

namespace Hollowmere.Tests.UI;

public sealed class FlyingRewardTests
{
    static TopUIEffect Effect => TopUIEffect.Instance;

    [Theory]
    [InlineData(false, 12, 1.39)]
    [InlineData(true, 15, 1.6)]
    public void Gold_is_credited_once_when_its_last_coin_lands(bool isBonus, int coins, double soonest)
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        Effect.AddGoldEffect(Effect.Node.Position, isBonus, 500);
        Assert.Equal(coins, Effect.goldAnchor.Children.Count);

        // For the plain reward of 12 coins this allows 1.37 to 1.64 seconds.
        Assert.InRange(game.RunUntil(() => game.World.Gold > 0), soonest - 0.02, soonest + 0.25);

        // A further second would reveal a second payment or a coin left behind.
        game.Run(1);
        Assert.Equal(500, game.World.Gold.Value);
        Assert.Empty(Effect.goldAnchor.Children);
        Assert.Equal(1, game.TimesPlayed(Sounds.CollectCoin));
    }

    [Fact]
    public void Rewards_in_the_air_are_saved_by_a_pause_and_not_paid_again_on_landing()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        Effect.AddGoldEffect(Effect.Node.Position, false, 500);
        Effect.AddGoldEffectCenter(true, 70);
        game.StayAway(1);
        game.Run(3);
        // 500 and 70 make 570; coins that paid again on landing would have raised it during these
        // three seconds.
        Assert.Equal(570, game.World.Gold.Value);

        Effect.AddGoldEffect(Effect.Node.Position, false, 30);
        Effect.AddDiamondEffect(Effect.Node.Position, 4);
        using var restarted = game.Restart();

        // The 30 still in the air at the restart joins the 570 already paid.
        Assert.Equal(600, restarted.World.Gold.Value);
        Assert.Equal(4, Settings.Diamond.Value);
    }

    [Fact]
    public void Coins_aim_at_the_gold_counter_whatever_the_size_of_the_window()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        foreach (var (width, height) in new[] { (540, 960), (810, 1080), (400, 1000) })
        {
            Display.Current.Resize(width, height);
            // The anchor is compared only after a frame has run at the new size.
            game.RunFrames();
            Assert.InRange(Vector3.Distance(HeaderUI.Instance.goldAnchor.Position, Effect.goldAnchor.Position), 0, 0.01);
        }
    }

    [Fact]
    public void Diamonds_are_credited_on_landing_and_a_shower_of_them_pays_nothing()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        Effect.AddDiamondEffect(Effect.Node.Position, 4);
        // The callback fails the test if it is ever called, so the shower must end without
        // reporting a landing.
        Effect.SpawnIAPDiamondEffect(Effect.Node.Position, () => Assert.Fail("Nothing lands."));

        Assert.InRange(game.RunUntil(() => Settings.Diamond > 0), 1.28, 1.45);

        game.Run(1);
        Assert.Equal(4, Settings.Diamond.Value);
        Assert.Empty(Effect.diamondAnchor.Children);
    }
}
