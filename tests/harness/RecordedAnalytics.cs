/*
 * Turns each event sent to three analytics SDKs into one text line in that SDK's own list. The
 * interface methods are explicit, so callers reach them through the interfaces, while a test reads
 * the lists and steers the start. Initialize reports readiness at once unless StartsSlowly is set,
 * and the dependency task stays open until a test ends or breaks it. Restart resets this start-up
 * state and leaves the lists.
 */
namespace Hollowmere.Harness;

/// <summary>The three analytics SDKs, noting each event as a line such as "level_end level_name=2 time_spent=61".</summary>
public sealed class RecordedAnalytics : IAppEventsSdk, IUsageSdk, IGameMetricsSdk
{
    Action? appEventsReady;
    /// <summary>
    /// Completes once: ending or breaking the check a second time throws until Restart puts a new
    /// source here.
    /// </summary>
    TaskCompletionSource<int> dependencyCheck = new();

    /// <summary>While set, two of the SDKs wait for <see cref="StartAppEvents"/> and <see cref="EndDependencyCheck"/>.</summary>
    public bool StartsSlowly { get; set; }

    public List<string> AppEvents { get; } = [];

    public List<string> Usage { get; } = [];

    public List<string> GameMetrics { get; } = [];

    public bool IsInitialized { get; private set; }

    public bool IsAppActivated { get; private set; }

    public bool NeedsDependencyCheck => StartsSlowly;

    public IList<string> Builds { get; } = ["", ""];

    /// <summary>
    /// Before Initialize there is no callback to invoke, so a slow start then needs a second call.
    /// </summary>
    public void StartAppEvents()
    {
        IsInitialized = true;
        appEventsReady?.Invoke();
    }

    public void EndDependencyCheck(int status = IUsageSdk.DependenciesAvailable) => dependencyCheck.SetResult(status);

    public void BreakDependencyCheck() => dependencyCheck.SetException(new IOException("The check broke off"));

    void IAppEventsSdk.Initialize(Action onReady)
    {
        appEventsReady = onReady;
        if (!StartsSlowly)
            StartAppEvents();
    }

    void IAppEventsSdk.ActivateApp() => IsAppActivated = true;

    void IAppEventsSdk.LogAppEvent(string name, float? value, IReadOnlyDictionary<string, object>? parameters) =>
        AppEvents.Add(Line([name, value, .. Pairs(parameters)]));

    Task<int> IUsageSdk.CheckAndFixDependencies() => dependencyCheck.Task;

    void IUsageSdk.OpenDefaultApp() { }

    void IUsageSdk.LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>>? parameters) =>
        Usage.Add(Line([name, .. Pairs(parameters)]));

    void IGameMetricsSdk.Initialize() { }

    void IGameMetricsSdk.NewDesignEvent(string name, float? value) => GameMetrics.Add(Line([name, value]));

    void IGameMetricsSdk.NewProgressionEvent(ProgressionStatus status, IReadOnlyList<string> path, int? score) =>
        GameMetrics.Add(Line([status, string.Join('/', path), score]));

    void IGameMetricsSdk.NewResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        GameMetrics.Add(Line([flow, currency, amount, itemType, itemId]));

    /// <summary>A new process starts the SDKs afresh. What they were sent is kept.</summary>
    internal void Restart() => (appEventsReady, dependencyCheck, IsInitialized, IsAppActivated) = (null, new(), false, false);

    /// <summary>
    /// Null parameters give no pairs, which leaves a line with just the event's name.
    /// </summary>
    static IEnumerable<string> Pairs(IEnumerable<KeyValuePair<string, object>>? parameters) =>
        parameters?.Select(pair => $"{pair.Key}={pair.Value}") ?? [];

    /// <summary>
    /// OfType drops null parts, so a design event "jump" without a value gives "jump" with no
    /// trailing space.
    /// </summary>
    static string Line(object?[] parts) => string.Join(' ', parts.OfType<object>());
}
