/*
 * Records analytics calls as lines in one AnalyticsFile. One object plays all three SDKs, so each
 * method passes the label of the SDK that it was called for. The Initialize with a callback
 * belongs to the app events, the one without to the game metrics, and OpenDefaultApp starts the
 * usage SDK.
 */
using System.Text.Json.Nodes;

namespace Hollowmere.Desktop;

/// <summary>Stands in for the three analytics SDKs. Each is ready at once, and nothing leaves the machine.</summary>
sealed class LocalAnalytics(AnalyticsFile file) : IAppEventsSdk, IUsageSdk, IGameMetricsSdk
{
    /// <summary>
    /// All three write a call named "initialize", so only these labels tell such lines apart.
    /// </summary>
    const string AppEvents = "appEvents";
    const string Usage = "usage";
    const string GameMetrics = "gameMetrics";

    public bool IsInitialized { get; private set; }

    public bool NeedsDependencyCheck => false;

    /// <summary>
    /// The single entry keeps Builds[0] valid. It is an array behind IList, so the entry can be
    /// replaced but Add throws.
    /// </summary>
    public IList<string> Builds { get; } = [""];

    public void Initialize(Action onReady)
    {
        // Set before the callback runs, so that code in onReady already finds the SDK initialized.
        // The callback runs before this method returns.
        IsInitialized = true;
        // The details must be a new object in each call: Append inserts time, sdk and call into
        // it, and inserting a key twice throws.
        file.Append(AppEvents, "initialize", []);
        onReady();
    }

    public void ActivateApp() => file.Append(AppEvents, "activate", []);

    public void LogAppEvent(string name, float? value, IReadOnlyDictionary<string, object>? parameters) =>
        file.Append(AppEvents, "event", new() { ["name"] = name, ["value"] = Json(value), ["parameters"] = Table(parameters) });

    /// <summary>
    /// The task is already complete, so code that awaits it goes on without a wait.
    /// </summary>
    public Task<int> CheckAndFixDependencies() => Task.FromResult(IUsageSdk.DependenciesAvailable);

    public void OpenDefaultApp() => file.Append(Usage, "initialize", []);

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>>? parameters = null) =>
        file.Append(Usage, "event", new() { ["name"] = name, ["parameters"] = Table(parameters) });

    /// <summary>
    /// The build is read at this moment; a change to Builds afterwards does not reach the line.
    /// </summary>
    public void Initialize() => file.Append(GameMetrics, "initialize", new() { ["build"] = Builds[0] });

    public void NewDesignEvent(string name, float? value) =>
        file.Append(GameMetrics, "design", new() { ["name"] = name, ["value"] = Json(value) });

    /// <summary>
    /// A path of "world" and "3" is written as "world/3". Without a score the line holds a null.
    /// </summary>
    public void NewProgressionEvent(ProgressionStatus status, IReadOnlyList<string> path, int? score) =>
        file.Append(GameMetrics, "progression", new()
        {
            ["status"] = status.ToString(),
            ["path"] = string.Join('/', path),
            ["score"] = score,
        });

    public void NewResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        file.Append(GameMetrics, "resource", new()
        {
            ["flow"] = flow.ToString(),
            ["currency"] = currency,
            ["amount"] = Json(amount),
            ["itemType"] = itemType,
            ["itemId"] = itemId,
        });

    // JSON has no number for infinity, so that goes as text.
    static JsonNode? Json(object? value) =>
        value is float number && float.IsFinite(number) ? JsonValue.Create(number) : JsonValue.Create(value?.ToString());

    /// <summary>
    /// No pairs at all gives null, an empty set gives an empty object. Only finite floats stay
    /// numbers: 2.5f is written as 2.5, but an int 3 becomes the text "3" and true becomes "True".
    /// </summary>
    static JsonObject? Table(IEnumerable<KeyValuePair<string, object>>? pairs)
    {
        if (pairs is null)
            return null;
        var table = new JsonObject();
        foreach (var (key, value) in pairs)
            table[key] = Json(value);
        return table;
    }
}
