/*
 * Checks the bonus offered to a player who comes back after an absence. Tests conquer a shop for
 * income, let time pass with StayAway or an older LastActiveTime, and read the result from the
 * popups in the scene. The bonus is a twelfth of the income for the time away, counted up to one
 * hour.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Services;
using Hollowmere.UI;

namespace Hollowmere.Tests.Economy;

public class OfflineTests
{
    /// <summary>
    /// Exactly 120 seconds is still too short. At 121, 24 cycles of 10 gold give 240 / 12 = 20;
    /// three hours count as one, 7200 / 12 = 600. Without auto-collect a single cycle gives 10 /
    /// 12, rounded to 1. A clock set back offers nothing.
    /// </summary>
    [Theory]
    [InlineData(120, true, "", 0)]
    [InlineData(121, true, "2mins", 20)]
    [InlineData(3 * 3600, true, "1hr", 600)]
    [InlineData(3600, false, "1hr", 1)]
    [InlineData(-3600, true, "", 0)]
    public void An_absence_offers_a_twelfth_of_up_to_an_hours_income(double away, bool autoCollect, string counted, double bonus)
    {
        using var game = TestGame.Start(Towns.TwoBlocks);
        game.World.First.Conquer();
        // The active power-up must not raise the bonus, as the expected amounts leave it out.
        game.World.PowerUpManager.VideoGold.Activate();
        if (autoCollect)
            game.World.Boost("cart-auto");

        game.StayAway(away);

        Assert.Equal(bonus > 0 ? [($"While away for {counted}", bonus)] : [], Offers());
        // The popup is just an offer, so no gold has been paid yet.
        Assert.Equal(0, game.World.Gold.Value);
    }

    /// <summary>
    /// Rounding halves upwards would offer 1 in the first case, and cutting off the fraction would
    /// offer 1 instead of 2 in the second.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(9, 2)]
    public void The_bonus_is_rounded_half_to_even_and_none_below_one_is_offered(double cycleSeconds, double bonus)
    {
        // One cycle of 2 gold a second, uncollected for an hour: 6 gold gives 0.5, and 18 gold gives 1.5.
        using var game = TestGame.Start(
            Towns.OneWeakShop.With(world => world.Blocks[0].Businesses[0].collectDuration = cycleSeconds));
        game.World.First.Conquer();

        game.StayAway(3600);

        Assert.Equal(bonus > 0 ? [("While away for 1hr", bonus)] : [], Offers());
    }

    [Fact]
    public void A_world_that_is_not_played_offers_nothing()
    {
        using var game = TestGame.Start(Towns.TwoWorlds);
        var idle = Root.Instance.WorldManager.Worlds[1];
        // Gives the idle world income, so that its state is what stops the offer and not an empty
        // bonus.
        idle.First.Conquer();
        WorldDataManager.Instance.WorldDatas[1].DataStorage.LastActiveTime = TimeUtils.CurrentSeconds - 3600;

        idle.Resume(delayAds: false);

        Assert.Empty(Offers());
        Assert.Contains(game.Log.Errors, line => line.EndsWith("CurrentState is Launch. No offline", StringComparison.Ordinal));
    }

    [Fact]
    public void Nothing_is_offered_without_income_or_around_an_ad()
    {
        using var game = TestGame.Start(Towns.TwoBlocks);
        game.StayAway(3600);

        game.World.First.Conquer();
        Mediation.IsAdShowing = true;
        game.StayAway(3600);
        Mediation.IsAdShowing = false;
        game.World.Resume(delayAds: true);
        Assert.Empty(Offers());

        // The refused calls did not use up the absence: the same world now makes its offer once
        // the delay is lifted.
        game.World.Resume(delayAds: false);
        Assert.Single(Offers());
    }

    static IEnumerable<(string, double)> Offers() =>
        Scenes.FindAll<OfflinePopup>().Select(popup => (popup.TimeOffline, popup.Bonus.Value));
}
