using Hollowmere.Frame;

namespace Hollowmere.Services;

public static partial class Mediation
{
    /// <summary>What a strategy may be told about the occasion for an interstitial.</summary>
    public interface IInterstitialEventData;

    /// <summary>Decides how often the player meets an interstitial.</summary>
    public interface IInterstitialStrategy
    {
        bool ShouldShowInterstitial(IInterstitialEventData? data);

        void OnInterstitialShown();

        void OnRewardedBonus();
    }

    /// <summary>Leaves the player in peace for a while after every ad, and a little longer after start-up.</summary>
    public sealed class InterstitialStrategyInterval : IInterstitialStrategy
    {
        public const double FirstDelaySeconds = 15;
        public const double DefaultIntervalSeconds = 90;

        double lastShownSeconds = TimeUtils.CurrentSeconds + FirstDelaySeconds;

        public double Interval { get; set; } = DefaultIntervalSeconds;

        public bool ShouldShowInterstitial(IInterstitialEventData? data) =>
            TimeUtils.CurrentSeconds - lastShownSeconds > Interval;

        public void OnInterstitialShown() => lastShownSeconds = TimeUtils.CurrentSeconds;

        public void OnRewardedBonus() => lastShownSeconds = TimeUtils.CurrentSeconds;
    }
}
