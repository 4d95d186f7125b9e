using Hollowmere.Desktop;
using Hollowmere.Frame;

namespace Hollowmere.Tests.Desktop;

/// <summary>A run with real downloads, each of which is over before the next frame, so that play time stays exact.</summary>
sealed class OnlineRun : TestHost
{
    public OnlineRun(BuildSettings settings, TestDevice? device = null)
        : base(Online(device ?? new TestDevice()), new AssetCatalog().With(BuildSettings.PATH, () => settings)) =>
        Add(new Executor());

    static TestDevice Online(TestDevice device)
    {
        device.Services.Add(new AwaitedDownloads());
        return device;
    }

    sealed class AwaitedDownloads : IHttp
    {
        public bool IsReachable => true;

        public Task<HttpResult> Download(string url)
        {
            Assert.NotEmpty(url);
            using var downloads = new HttpDownloads();
            return Task.FromResult(downloads.Download(url).GetAwaiter().GetResult());
        }
    }
}
