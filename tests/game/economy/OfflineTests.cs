using Hollowmere.Economy;
using Hollowmere.Services;

namespace Hollowmere.Tests.Economy;

public class OfflineTests
{
    [Theory]
    [InlineData(120, true, 0, 0)]
    [InlineData(121, true, 121, 20)]
    [InlineData(3 * 3600, true, 3600, 600)]
    [InlineData(3600, false, 3600, 1)]
    [InlineData(-3600, true, 0, 0)]
    public void An_absence_offers_a_twelfth_of_up_to_an_hours_income(double away, bool autoCollect, double counted, double bonus)
    {
        using var game = TestGame.Start(Towns.TwoBlocks);
        game.World.First.Conquer();
        game.World.PowerUpManager.VideoGold.Activate();
        if (autoCollect)
            game.World.Boost("cart-auto");
        var offers = Offers(game.World);

        game.StayAway(away);

        Assert.Equal(bonus > 0 ? [(counted, bonus)] : [], offers);
        Assert.Equal(0, game.World.Gold.Value);
    }

    [Fact]
    public void Nothing_is_offered_without_income_or_around_an_ad()
    {
        using var game = TestGame.Start(Towns.TwoBlocks);
        var offers = Offers(game.World);
        game.StayAway(3600);

        game.World.First.Conquer();
        Mediation.IsAdShowing = true;
        game.StayAway(3600);
        Mediation.IsAdShowing = false;
        game.World.Resume(delayAds: true);
        Assert.Empty(offers);

        game.World.Resume(delayAds: false);
        Assert.Single(offers);
    }

    static List<(double Time, double Bonus)> Offers(World world)
    {
        var offers = new List<(double, double)>();
        world.OnOfflineBonusEvent += offer => offers.Add((Math.Round(offer.Time, 3), offer.Bonus));
        return offers;
    }
}
