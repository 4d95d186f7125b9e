using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Services;

namespace Hollowmere.Economy;

// What the world earns while the player is away.
public sealed partial class World
{
    const double LongestCountedAbsence = 3600;
    const double LongestUnpaidAbsence = 120;
    const double OfflineIncomeDivisor = 12;
    const double QuietSecondsAfterAd = 10;

    readonly List<OfflineData> unpaidOffers = [];

    /// <summary>An absence has earned a bonus. Whoever shows it to the player also pays it.</summary>
    public event Action<OfflineData>? OnOfflineBonusEvent;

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
        if (ShouldCheckOffline(delayAds) && GetOfflineResult() is { } result)
            OnOfflineBonusEvent?.Invoke(result);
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
        var seconds = Math.Min(LongestCountedAbsence, TimeSinceLastActive);
        if (seconds <= LongestUnpaidAbsence)
        {
            Logger.Log<World>(" [World {0}]Offline for {1}. No bonus", Index, seconds);
            return null;
        }
        var bonus = (IncomeForPeriod(seconds) / OfflineIncomeDivisor).Round();
        if (bonus < 1)
        {
            Logger.Log<World>(" [World {0}]Offline for {1}. No bonus ({2})", Index, seconds, bonus);
            return null;
        }
        Logger.Log<World>(" [World {0}] Offline for {1}. Bonus ({2})", Index, seconds, bonus);
        return new OfflineData(seconds, seconds, bonus);
    }
}
