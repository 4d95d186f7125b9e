/*
 * Holds the ad service's key and ad units, which can be set only while the object is initialised.
 * The tablet and Quendal properties are read-only views of the plain units, so they follow
 * whatever those were given.
 */
namespace Hollowmere.Services;

/// <summary>The app's key and ad units at the ad-mediation service.</summary>
public sealed class AdSettings
{
    public string SdkKey { get; init; } = "";

    public string BannerAdUnit { get; init; } = "";

    public string BannerAdUnitTablet => BannerAdUnit;

    public string InterstitialAdUnit { get; init; } = "";

    public string RewardedVideoAdUnit { get; init; } = "";

    public string QuendalBannerAdUnit => BannerAdUnit;

    /// <summary>
    /// Resolves in two steps, through BannerAdUnitTablet to BannerAdUnit.
    /// </summary>
    public string QuendalBannerAdUnitTablet => BannerAdUnitTablet;

    public string QuendalInterstitialAdUnit => InterstitialAdUnit;

    public string QuendalRewardedVideoAdUnit => RewardedVideoAdUnit;

    public string TollisRewardedVideoAdUnit { get; init; } = "";

    public string TollisInterstitialAdUnit { get; init; } = "";

    public string TollisBannerAdUnit { get; init; } = "";
}
