namespace Hollowmere.Harness;

/// <summary>An ad SDK whose ads load by themselves and then stay up until the test ends them.</summary>
public sealed class ScriptedAds : IAdSdk
{
    public const int FailureCode = 204;
    public const double LoadSeconds = 0.1;

    readonly Dictionary<AdKind, string> units = [];
    readonly HashSet<AdKind> ready = [];
    readonly List<(double Due, Action Report)> agenda = [];
    TestHost run = null!;
    double now;

    public AdSdkCallbacks Callbacks { get; private set; } = new();

    public bool HasUserConsent { get; set; }

    public ConsentDialogState Consent { get; set; } = ConsentDialogState.DoesNotApply;

    /// <summary>While set, every load ends in a failure.</summary>
    public bool FailsLoads { get; set; }

    /// <summary>While set, an ad that is asked to show fails without having appeared.</summary>
    public bool FailsDisplays { get; set; }

    /// <summary>Seconds of play by which the reports about a shown ad trail what happened. Their order is kept.</summary>
    public double Lateness { get; set; }

    public AdKind? Showing { get; private set; }

    /// <summary>Every load asked for, with the seconds of play at which it was.</summary>
    public List<(AdKind Kind, double At)> Loads { get; } = [];

    /// <summary>The calls that have no other effect here, such as "CreateBanner BottomCenter".</summary>
    public List<string> Calls { get; } = [];

    public void SetKey(string key) => Calls.Add(nameof(SetKey));

    public void Initialize()
    {
        Calls.Add(nameof(Initialize));
        agenda.Add((now, () => Callbacks.Initialized?.Invoke(Consent)));
    }

    public bool IsReady(AdKind kind, string unit) => ready.Contains(kind) && units[kind] == unit;

    public void Load(AdKind kind, string unit)
    {
        units[kind] = unit;
        Loads.Add((kind, now));
        agenda.Add((now + LoadSeconds, () => EndLoad(kind, unit)));
    }

    public void Show(AdKind kind, string unit)
    {
        if (!ready.Remove(kind) || FailsDisplays)
        {
            Report(() => Callbacks[kind].DisplayFailed?.Invoke(unit, FailureCode));
            return;
        }
        Showing = kind;
        Report((ad, _) => ad.Displayed?.Invoke(unit));
    }

    public void CreateBanner(string unit, BannerAnchor anchor) => Calls.Add($"{nameof(CreateBanner)} {anchor}");

    public void ShowBanner(string unit) => Calls.Add(nameof(ShowBanner));

    public void HideBanner(string unit) => Calls.Add(nameof(HideBanner));

    public void DestroyBanner(string unit) => Calls.Add(nameof(DestroyBanner));

    public void ShowDebugger() => Calls.Add(nameof(ShowDebugger));

    /// <summary>Watches the ad to its end. The game is paused meanwhile, and hears of it in the frames that follow.</summary>
    public void Finish(double seconds = 5)
    {
        if (Showing == AdKind.Rewarded)
            GrantReward();
        Skip(seconds);
    }

    /// <summary>Closes the ad without its reward.</summary>
    public void Skip(double seconds = 1) => End(seconds, (ad, unit) => ad.Hidden?.Invoke(unit));

    /// <summary>Breaks the ad off after it has appeared.</summary>
    public void Fail() => End(0, (ad, unit) => ad.DisplayFailed?.Invoke(unit, FailureCode));

    /// <summary>Reports the reward and leaves the ad up.</summary>
    public void GrantReward() => Report((ad, unit) => ad.RewardEarned?.Invoke(unit, "coins", 1));

    public void Click() => Report((ad, unit) => ad.Clicked?.Invoke(unit));

    /// <summary>Drops the loaded ads without a word, and lets no further one load.</summary>
    public void RunDry()
    {
        ready.Clear();
        FailsLoads = true;
    }

    /// <summary>A new process finds an SDK that remembers nothing but the test's script.</summary>
    internal void Restart(TestHost newRun)
    {
        (run, now, Showing, Callbacks) = (newRun, 0, null, new());
        ready.Clear();
        agenda.Clear();
        Loads.Clear();
        Calls.Clear();
    }

    internal void Advance(double seconds)
    {
        now += seconds;
        for (var i = 0; i < agenda.Count;)
        {
            var (due, report) = agenda[i];
            if (due > now)
            {
                i++;
                continue;
            }
            agenda.RemoveAt(i);
            report();
        }
    }

    void EndLoad(AdKind kind, string unit)
    {
        if (FailsLoads)
        {
            Callbacks[kind].LoadFailed?.Invoke(unit, FailureCode);
            return;
        }
        ready.Add(kind);
        Callbacks[kind].Loaded?.Invoke(unit);
    }

    // As a real one would, the SDK tells how the ad ended only once it has covered the game for its time.
    void End(double seconds, Action<AdCallbacks, string> report) => run.StayAway(seconds, beforeReturn: () =>
    {
        Report(report);
        Showing = null;
    });

    void Report(Action<AdCallbacks, string> report)
    {
        var kind = Showing ?? throw new InvalidOperationException("No ad is showing.");
        Report(() => report(Callbacks[kind], units[kind]));
    }

    void Report(Action report)
    {
        if (Lateness > 0)
            agenda.Add((now + Lateness, report));
        else
            report();
    }
}
