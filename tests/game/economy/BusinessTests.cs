/*
 * Checks the economy of a world: conquest, pay for damage, milestones and boosters. Tests start a
 * small town from Towns, drive its businesses directly without playing battles, and compare exact
 * amounts. EffectiveValue is gold per second, and a cycle pays that rate times EffectiveDuration,
 * so a shorter cycle pays less each time. Town data is changed through With before the game
 * starts, because the world is built from it.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Ostrel;
using BoostType = Hollowmere.Economy.BoosterData.BoostInfo.BoostType;

namespace Hollowmere.Tests.Economy;

public class BusinessTests
{
    [Fact]
    public void A_world_is_conquered_block_by_block_and_each_step_is_told_once()
    {
        using var game = TestGame.Start(Towns.TwoBlocks);
        var world = game.World;
        var told = new List<string>();
        var heard = Play.Record(EventType.BusinessUnlockable, EventType.BusinessUnlocked, EventType.BusinessConquered);
        world.OnConqueredEvent += _ => told.Add("world");
        foreach (var block in world.Blocks)
        {
            // These handlers are added once the world is running, so the opening of the first
            // block is not heard.
            block.OnUnlockedEvent += _ => told.Add("open " + block.Key);
            block.OnConqueredEvent += _ => told.Add(block.Key);
        }

        foreach (var business in world.Businesses)
        {
            Assert.Same(business, world.CurrentBusiness);
            // Only the first business starts unlocked; the others need the steps below.
            Assert.Equal(business.IsFirstBusiness, business.Unlocked);
            business.OnConqueredEvent += _ => told.Add(business.Key);
            business.OnBattleRequestEvent += _ => told.Add("battle");
            // The second pass repeats steps already taken and must raise no event, or the lists
            // below would hold duplicates.
            for (var repeat = 0; repeat < 2; repeat++)
            {
                business.SetUnlockable();
                business.Unlock();
                business.Conquer();
            }
        }
        // With everything conquered there is no battle left to ask for, so "battle" must not
        // appear in the list.
        world.LookingForBattle();

        // For the last business of a block, the next block opens and the block reports before this
        // test's own handler on the business runs, as that handler was added last. So "bakery"
        // comes after "cobble-row", and "boathouse" after "world" and "the-docks".
        Assert.Equal(
            ["lemonade-cart", "open the-docks", "cobble-row", "bakery", "fish-market", "world", "the-docks", "boathouse"], told);
        // Three businesses become unlockable and three are unlocked, as the first already was,
        // while all four are conquered.
        Assert.Equal(3 + 3 + 4, heard.Count);
        Assert.Equal(4 * 10, world.Parameters.Income.Value.Value);
        Assert.Same(world.Businesses[^1], world.CurrentBusiness);
        // The chain of businesses crosses the border between blocks, so the first of the second
        // block follows the last of the first.
        Assert.Same(world.Businesses[1], world.Blocks[1].Businesses[0].Previous);
    }

    [Fact]
    public void Overkill_is_paid_in_full_but_takes_nothing_from_the_other_defenders()
    {
        using var game = TestGame.Start(Towns.OneStrongShop);
        var shop = game.World.First;
        game.World.PowerUpManager.VideoGold.Activate();

        shop.Gangsters[0].Hit(2000);
        shop.Gangsters[0].Hit(2000);

        Assert.Equal(0.5, shop.RatioHp.Value);
        // The defender has 1000 health, so 4000 damage leaves (1000 - 4000) / 1000 = -3. The
        // shop's ratio counts him as 0 and stays at one half, while gold and Xp are paid for the
        // full 4000.
        Assert.Equal(-3, shop.Gangsters[0].GetPersistentData().hpRatio.Value);
        Assert.Equal((6000.0, 4000.0), (game.World.Gold.Value, game.World.Xp.Value));
    }

    [Fact]
    public void What_the_views_read_every_frame_leaves_no_garbage()
    {
        using var game = TestGame.Start(Towns.TwoBlocks);
        var world = game.World;
        world.AddGold(1);

        // The work inside must allocate nothing. The discarded tuple is a value type, so it adds
        // no garbage of its own; a boxed value, a capturing lambda or a LINQ call in one of these
        // members would break the test.
        Assert.Equal(0, Allocations.Of(() =>
        {
            var shop = world.CurrentBusiness;
            shop.CollectRatio = shop.RatioHp / shop.EffectiveDuration;
            shop.Gangsters[0].HpRegenerate(0.1f);
            _ = (shop.CanUpgrade(world.Gold), shop.NextBoostProgress, world.CanUpLevel);
            world.BoosterManager.Boosters[0].CanBuy();
        }));
    }

    [Fact]
    public void Milestones_multiply_the_income_and_shorten_the_cycle()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        var shop = game.World.First;
        var reached = new List<string>();
        shop.OnUnlockedMicroBoost += (_, boost) => reached.Add(boost.Description);
        shop.Conquer();

        shop.RaiseTo(4);
        Assert.Equal((16.0, 5.0, 160.0), (shop.EffectiveValue.Value, shop.EffectiveDuration.Value, shop.Price.Value));
        // Progress runs between neighbouring milestones: (4 - 3) / (5 - 3) = 0.5.
        Assert.Equal((3, 5, 0.5f), (shop.PreviousBoostLevel, shop.NextBoostLevel, shop.NextBoostProgress));

        shop.RaiseTo(5);
        shop.CollectRatio = 1;
        shop.Collect();
        Assert.Equal((20.0, 2.5), (shop.EffectiveValue.Value, shop.EffectiveDuration.Value));
        // One cycle pays 20 gold a second for 2.5 seconds, which is 50, and collecting sets the
        // ratio back to 0.
        Assert.Equal((50.0, 0.0), (game.World.Gold.Value, shop.CollectRatio.Value));
        // After the last milestone both values are -1, so callers must not use them as a level or
        // a fraction.
        Assert.Equal((-1, -1f), (shop.NextBoostLevel, shop.NextBoostProgress));
        Assert.Equal(["x2 PROFIT", "x2 SPEED"], reached);
    }

    /// <summary>
    /// The last number is the income of 62 seconds away. Without auto-collect one cycle is paid,
    /// here 10; with it, 12 whole cycles of 5 seconds give 120. The speed booster halves the cycle
    /// and so its pay, from 10 to 5.
    /// </summary>
    [Theory]
    [InlineData("cart-profit", 30, 10, 30)]
    [InlineData("cart-auto", 10, 10, 120)]
    [InlineData("row-profit", 20, 20, 20)]
    [InlineData("row-speed", 5, 5, 5)]
    public void A_booster_reaches_only_its_target_and_can_be_taken_back(string id, double cart, double bakery, double unattended)
    {
        using var game = TestGame.Start(Towns.TwoBlocks);
        var world = game.World;
        world.First.Conquer();

        var booster = world.Boost(id);
        Assert.Equal([cart, bakery, 10, 10], world.Businesses.Select(shop => shop.EffectiveIncome.Value));
        Assert.Equal(unattended, world.First.IncomeForPeriod(62).Value);
        // The world's sum equals the first shop's, because the other businesses are not conquered
        // and add nothing.
        Assert.Equal(unattended, world.IncomeForPeriod(62).Value);

        booster.Deactivate();
        Assert.Equal(10, world.IncomeForPeriod(62).Value);
    }

    [Fact]
    public void Boosters_are_listed_by_amount_and_priced_in_their_own_currency()
    {
        using var game = TestGame.Start(Towns.TwoBlocks.With(world =>
            world.BoosterDataManager.BoosterDatas[2].cost = new Currency(Currency.CurrencyType.Diamond, 20)));
        var boosters = game.World.BoosterManager.Boosters;
        game.World.AddGold(100);

        // The order goes by the bare number, whatever the currency: cart-profit, now at 20
        // diamonds, comes first although its data stands third.
        Assert.Equal(["cart-profit", "cart-auto", "row-profit", "row-speed"], boosters.Select(booster => booster.Key));
        Assert.Equal([false, true, false, false], boosters.Select(booster => booster.CanBuy()));

        Settings.AddDiamond(20);
        game.World.Boost("cart-auto");
        // The diamonds make the first booster affordable, while cart-auto can no longer be bought
        // once it is active. GetDisplayItems skips it too and fills its place with the next one.
        Assert.Equal([true, false, false, false], boosters.Select(booster => booster.CanBuy()));
        Assert.Equal([boosters[0], boosters[2]], game.World.BoosterManager.GetDisplayItems(2));
    }

    [Fact]
    public void A_block_refuses_to_collect_by_itself()
    {
        using var game = TestGame.Start(Towns.TwoBlocks.With(world =>
            world.BoosterDataManager.boosterDatas = [Towns.Booster("auto", world.Blocks[0], BoostType.AutoCollect, 1, 0)]));

        // The booster is aimed at a block, so it must log an error and leave the shops of that
        // block uncollected.
        game.World.Boost("auto");

        Assert.False(game.World.First.AutoCollect);
        Assert.Contains(game.Log.Errors, line => line.EndsWith("Block can not auto collect", StringComparison.Ordinal));
    }
}
