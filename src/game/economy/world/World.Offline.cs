using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Services;
using Hollowmere.UI;

namespace Hollowmere.Economy;

// What the world earns while the player is away.
public sealed partial class World
{
    const double QuietSecondsAfterAd = 10;

    /// <summary>What open popups have yet to pay. Every save keeps it, in case the game ends before they close.</summary>
    readonly List<OfflineData> unpaidOffers = [];

    /// <summary>What the last run left unpaid, until it is offered again.</summary>
    OfflineData? leftoverOffer;

    /// <summary>Seconds since the last save: 0 when there was none, negative when the clock was set back.</summary>
    public double TimeSinceLastActive => Storage.LastActiveTime is > 0 and var then ? TimeUtils.CurrentSeconds - then : 0;

    /// <summary>What the conquered businesses earn by themselves in that time, without the world's gold multiplier.</summary>
    public SecuredDouble IncomeForPeriod(double seconds)
    {
        if (Parameters is not { AutoIncomePeriod: { } period, WorldAutoIncome: { } income })
        {
            Logger.Error<World>("IncomeForPeriod: {0} is not yet loaded", Index);
            return 0;
        }
        period.Value = seconds;
        return income.Value;
    }

    /// <summary>The bonus has been paid, so no save is to keep it any longer.</summary>
    public void SettleOfflineBonus(OfflineData paid) => unpaidOffers.Remove(paid);

    void CheckOfflineBonus(bool delayAds)
    {
        if (!ShouldCheckOffline(delayAds))
            return;
        if (leftoverOffer is { } leftover)
        {
            leftoverOffer = null;
            Offer(leftover);
        }
        if (GetOfflineResult() is { } result)
            Offer(result);
    }

    void Offer(OfflineData result)
    {
        var popups = GamePopupController.Instance;
        if (popups.Container.Current is OfflinePopup shown)
        {
            shown.AddBonus(result);
            return;
        }
        unpaidOffers.Add(result);
        popups.ShowOfflinePopup(result);
    }

    OfflineData SumOfUnpaidOffers()
    {
        var sum = new OfflineData(0, 0, 0);
        unpaidOffers.ForEach(sum.Add);
        if (leftoverOffer is not null)
            sum.Add(leftoverOffer);
        return sum;
    }

    bool ShouldCheckOffline(bool delayAds)
    {
        if (CurrentState != State.Operating)
            Logger.Error<World>("CurrentState is {0}. No offline", CurrentState);
        else if (Mediation.IsAdShowing)
            Logger.Error<World>("Ads is showing. No offline");
        else if (delayAds && Mediation.TimeSinceLastAd < QuietSecondsAfterAd)
            Logger.Error<World>("Ads just shown. No offline");
        else
            return true;
        return false;
    }

    OfflineData? GetOfflineResult()
    {
        var seconds = Math.Min(Constants.OfflineMaxDuration, TimeSinceLastActive);
        if (seconds <= Constants.OfflineMinDuration)
        {
            Logger.Log<World>(" [World {0}]Offline for {1}. No bonus", Index, seconds);
            return null;
        }
        var bonus = (IncomeForPeriod(seconds) / Constants.OfflineFactor).Round();
        if (bonus < 1)
        {
            Logger.Log<World>(" [World {0}]Offline for {1}. No bonus ({2})", Index, seconds, bonus);
            return null;
        }
        Logger.Log<World>(" [World {0}] Offline for {1}. Bonus ({2})", Index, seconds, bonus);
        return new OfflineData(seconds, seconds, bonus);
    }
}
