/*
 * The world's gold, xp and level are changed directly, without battles, and compared with expected
 * numbers. Play.Record notes the events from the moment it is called, so where a test calls it
 * decides which changes count.
 */
using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Tests.Economy;

public class ProgressTests
{
    [Theory]
    [InlineData(2.5, 2, 1)]
    [InlineData(3.5, 4, 1)]
    [InlineData(0.4, 0, 1)]
    [InlineData(0, 0, 0)]
    [InlineData(-5, 0, 0)]
    [InlineData(double.NaN, 0, 0)]
    public void Amounts_are_rounded_half_to_even_and_only_positive_ones_count(double amount, double counted, int events)
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        var heard = Play.Record(EventType.GoldChanged, EventType.XpChanged);

        game.World.AddGold(amount);
        game.World.AddXp(amount);
        Assert.Equal((counted, counted), (game.World.Gold.Value, game.World.Xp.Value));

        game.World.SpendGold(amount);
        game.World.SpendGold(amount);
        // Gold may fall below zero: 2.5 counts as 2, and 2 - 2 - 2 leaves -2.
        Assert.Equal(-counted, game.World.Gold.Value);
        // There are four calls with one event for each positive amount. Even 0.4, which counts as
        // 0, raises them.
        Assert.Equal(4 * events, heard.Count);
    }

    [Fact]
    public void A_level_up_needs_the_xp_and_loses_the_surplus()
    {
        using var game = TestGame.Start(Towns.OneWeakShop);
        game.World.AddXp(19);
        game.World.LevelUp();
        Assert.Equal(1, game.World.Level.Value);

        // Level 1 needs 20 xp, so 19 were one short. The 69 now there would also pay the 40 of
        // level 2, but one level is gained and the other 49 are lost.
        game.World.AddXp(50);
        // Recording starts after AddXp to leave out its event. Gold is listened to as well, which
        // shows that LevelUp itself pays none.
        var heard = Play.Record(EventType.XpChanged, EventType.LevelChanged, EventType.GoldChanged);
        game.World.LevelUp();

        Assert.Equal((2, 0.0), (game.World.Level.Value, game.World.Xp.Value));
        Assert.Equal([EventType.XpChanged, EventType.LevelChanged], heard);
    }

    [Fact]
    public void The_xp_curve_and_the_bonus_change_their_slope_at_the_right_levels()
    {
        (int Level, double Xp, double Bonus)[] table =
        [
            (1, 20, 1000), (2, 40, 2000), (3, 80, 3000), (4, 150, 8000), (10, 570, 20000), (11, 640, 27500),
            (12, 900, 30000), (13, 2400, 32500), (19, 11400, 47500), (20, 12900, 100000), (24, 18900, 120000),
            (25, 20400, 250000), (26, 21900, 325000), (33, 32400, 250000 * Math.Pow(1.3, 8)),
            (34, 50500, 250000 * Math.Pow(1.3, 9)),
        ];
        using var game = TestGame.Start(Towns.OneWeakShop);

        Assert.All(table, row =>
        {
            Assert.Equal(row.Xp, game.World.GetRequiredXpForLevel(row.Level).Value);
            // The 3 stands for decimal places, needed for the powers of 1.3: from level 25 the
            // bonus is 250000 × 1.3^(level - 25), so level 26 gives 325000.
            Assert.Equal(row.Bonus, game.World.GetLevelUpBonus(new SecuredInt(row.Level)).Value, 3);
        });
    }
}
