using System.Collections;

namespace Hollowmere.Harness;

/// <summary>A run without a window, on a manual clock and a fixed seed. Any exception that the run logs fails the test.</summary>
public partial class TestHost : IDisposable
{
    bool hasEnded;

    public TestHost(TestDevice? device = null, AssetCatalog? assets = null)
    {
        Device = device ?? new TestDevice();
        Host = new Host(new HostSetup
        {
            Clock = Device.Clock,
            Seed = Device.Seed,
            Files = Device.Files,
            DataFolder = TestDevice.DataFolder,
            Log = Log,
            Assets = assets ?? new AssetCatalog(),
            Language = Device.Language,
            Services = [.. Device.Services, Device.Native, Device.Ads, Device.Analytics, Audio],
        });
        Device.Ads.Restart(this);
        Device.Analytics.Restart();
    }

    public TestDevice Device { get; }

    public Host Host { get; }

    public RecordedLog Log { get; } = new();

    public RecordedAudio Audio { get; } = new();

    public float FrameSeconds => 1f / Device.FrameRate;

    /// <summary>Puts a component into the scene on a node of its own.</summary>
    public T Add<T>(T component) where T : Component
    {
        Scenes.Add(new Node(component.GetType().Name).With(component));
        return component;
    }

    /// <summary>Runs one frame of a chosen length.</summary>
    public void Step(float seconds)
    {
        Device.Clock.Advance(seconds);
        Host.MakeCurrent();
        Device.Ads.Advance(seconds);
        Host.Step(seconds);
        ThrowOnFailures();
    }

    public void RunFrames(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Step(FrameSeconds);
    }

    public void Run(double seconds) => RunFrames((int)Math.Round(seconds * Device.FrameRate));

    /// <summary>Runs until <paramref name="done"/> holds, and returns the seconds that took.</summary>
    public double RunUntil(Func<bool> done, double limitSeconds = 120)
    {
        var frames = 0;
        for (; !done(); frames++)
        {
            if (frames > limitSeconds * Device.FrameRate)
                throw new TimeoutException($"Still waiting after {limitSeconds} s of play.");
            Step(FrameSeconds);
        }
        return frames / (double)Device.FrameRate;
    }

    /// <summary>Pauses, lets the wall clock run on (or back), and resumes.</summary>
    /// <param name="beforeReturn">What happens elsewhere at the end of the absence, such as an SDK's report.</param>
    public void StayAway(double seconds, Action? beforeReturn = null)
    {
        Host.SetPaused(true);
        Device.Clock.Advance(seconds);
        beforeReturn?.Invoke();
        Host.SetPaused(false);
        ThrowOnFailures();
    }

    /// <summary>Empties the harness's own notes, which in a run of hours would pass for a leak.</summary>
    public void ForgetRecordings()
    {
        Log.Clear();
        var (ads, sent) = (Device.Ads, Device.Analytics);
        IList[] notes =
        [
            Audio.Played, Audio.Heard, Device.Native.Calls, ads.Loads, ads.Calls, sent.AppEvents, sent.Usage, sent.GameMetrics,
        ];
        Array.ForEach(notes, list => list.Clear());
    }

    public void Dispose()
    {
        if (hasEnded)
            return;
        hasEnded = true;
        GC.SuppressFinalize(this);
        using (Host)
        {
            Host.MakeCurrent();
            InspectBeforeEnd();
        }
        ThrowOnFailures();
    }

    protected virtual void InspectBeforeEnd() { }

    void ThrowOnFailures()
    {
        if (Log.TakeFailures() is [_, ..] failures)
            throw new InvalidOperationException("The game logged an exception.\n" + string.Join('\n', failures));
    }
}
