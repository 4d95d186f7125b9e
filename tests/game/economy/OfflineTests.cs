using Hollowmere.Services;
using Hollowmere.UI;

namespace Hollowmere.Tests.Economy;

public class OfflineTests
{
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
        game.World.PowerUpManager.VideoGold.Activate();
        if (autoCollect)
            game.World.Boost("cart-auto");

        game.StayAway(away);

        Assert.Equal(bonus > 0 ? [($"While away for {counted}", bonus)] : [], Offers());
        Assert.Equal(0, game.World.Gold.Value);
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

        game.World.Resume(delayAds: false);
        Assert.Single(Offers());
    }

    static IEnumerable<(string, double)> Offers() =>
        Scenes.FindAll<OfflinePopup>().Select(popup => (popup.TimeOffline, popup.Bonus.Value));
}
