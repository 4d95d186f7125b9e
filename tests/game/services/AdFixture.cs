using Hollowmere.Frame;
using Hollowmere.Services;

namespace Hollowmere.Tests.Services;

/// <summary>The ads facade on its own with the two executors, a second after start-up.</summary>
public abstract class AdFixture : IDisposable
{
    protected readonly TestHost run;

    protected AdFixture()
    {
        // Braces in a unit would throw wherever the unit was taken for a format.
        var ads = new AdSettings { SdkKey = "secret", InterstitialAdUnit = "inter{", RewardedVideoAdUnit = "video{0}{1" };
        run = new TestHost(assets: new AssetCatalog().With(BuildSettings.PATH, () => new BuildSettings { Ads = ads }));
        run.Add(new MainThreadExecutor());
        run.Add(new Executor());
        Mediation.Initialize();
        Analytics.Initialize(update: false, null);
        run.Run(1);
    }

    protected ScriptedAds Ads => run.Device.Ads;

    protected RecordedAnalytics Sent => run.Device.Analytics;

    public void Dispose()
    {
        run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void WatchVideo(Mediation.VideoHandler.Type purpose = Mediation.VideoHandler.Type.Gold)
    {
        Assert.True(Mediation.ShowRewardedVideo(purpose, null));
        Ads.Finish();
        run.Run(0.5);
    }
}
