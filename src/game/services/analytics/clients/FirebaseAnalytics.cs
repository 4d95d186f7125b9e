/*
 * Adapts the analytics calls to the usage SDK, which may need its dependencies checked first.
 * Initialize either opens the app at once or waits for the check and lets OnDependenciesChecked
 * open it. In both cases completion is reported, but _ready is set only if the SDK can be used,
 * and Analytics.LogEvent skips the client while it is not.
 */
namespace Ostrel;

/// <summary>Reports events under lower-case names, once the SDK has found what it depends on.</summary>
public sealed class FirebaseAnalytics : AbstractAnalytics
{
    const string CheckName = "Firebase.FirebaseApp.CheckAndFixDependenciesAsync";

    readonly IUsageSdk sdk = Host.Service<IUsageSdk>();
    /// <summary>
    /// Volatile because the check may finish on another thread than the one that logs events.
    /// </summary>
    volatile bool _ready;

    public override bool Ready => _ready;

    public override string Name => nameof(FirebaseAnalytics);

    /// <summary>
    /// "Level Achieved" becomes "level_achieved". Only spaces are replaced; other characters stay.
    /// </summary>
    public static string Firebasify(string name) => name.Replace(' ', '_').ToLowerInvariant();

    public override void Initialize(Action<AbstractAnalytics>? onComplete)
    {
        _ready = !sdk.NeedsDependencyCheck;
        if (_ready)
        {
            sdk.OpenDefaultApp();
            onComplete?.Invoke(this);
            return;
        }
        // The default scheduler keeps the continuation off any scheduler of the caller, so it does
        // not need the calling thread to be free.
        sdk.CheckAndFixDependencies().ContinueWith(
            check =>
            {
                // Start-up waits for this report, so it goes out even when the check itself has thrown.
                ConsoleLog.Guard(check, OnDependenciesChecked);
                // Guarded apart from the check, since this callback may run the code that waits
                // for start-up.
                ConsoleLog.Guard(this, client => onComplete?.Invoke(client));
            },
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    public override void LogEvent(string name, float? value, IReadOnlyDictionary<string, string>? data)
    {
        List<KeyValuePair<string, object>> parameters = [];
        if (value is { } number)
            parameters.Add(new(IUsageSdk.ValueParameter, number));
        if (data is not null)
            parameters.AddRange(data.Select(pair => new KeyValuePair<string, object>(pair.Key, pair.Value)));
        // The SDK gets null, not an empty list, when there is neither value nor data. A value of 0
        // still counts as a value.
        sdk.LogEvent(Firebasify(name), parameters.Count > 0 ? parameters : null);
    }

    void OnDependenciesChecked(Task<int> check)
    {
        // Reading Result throws if the check failed, which leaves _ready false.
        if (check.Result != IUsageSdk.DependenciesAvailable)
        {
            ConsoleLog.Error("{0}: Could not resolve all Firebase dependencies: {1}".Fill(CheckName, check.Result));
            return;
        }
        sdk.OpenDefaultApp();
        _ready = true;
        ConsoleLog.Info(CheckName + " finished");
    }
}
