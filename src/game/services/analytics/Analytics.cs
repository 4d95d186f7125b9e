/*
 * Holds the set of analytics clients and fans calls out to them. Initialize starts each client,
 * and OnInitialized counts their reports until the last one completes the start-up. The LogEvent
 * overloads end in one method, which offers the event through ForClients to the clients whose flag
 * is in the mask. Counters, clients and the callback live in the State object that Run fetches
 * from Host, and the other parts of the class add their own fields to it.
 */
using Hollowmere.Frame;
using Ostrel;

namespace Hollowmere.Services;

/// <summary>Starts the analytics clients and sends each event to those that its mask selects.</summary>
public static partial class Analytics
{
    const float UpdateSeconds = 1;

    /// <summary>
    /// Each client has one bit, so masks can be combined. AllButGAAndAdjust is 0xFFFF without 4 and
    /// 64, which is 0xFFBB. A flag may exist without a client behind it and then selects nobody.
    /// </summary>
    [Flags]
    public enum ClientFlags
    {
        None = 0,
        Facebook = 1,
        Firebase = 2,
        GameAnalytics = 4,
        Tenjin = 8,
        Appsflyer = 16,
        Vantel = 32,
        Adjust = 64,
        DevToDev = 128,
        All = 0xFFFF,
        AllButTenjin = All & ~Tenjin,
        AllButAdjust = All & ~Adjust,
        AllButTenjinAndAdjust = All & ~(Tenjin | Adjust),
        AllButGAAndAdjust = All & ~(GameAnalytics | Adjust),
    }

    /// <summary>Whether every client has reported.</summary>
    public static bool IsInitialized => Run.IsInitialized;

    /// <summary>
    /// Null unless a client is registered under DevToDev; the table that State starts with has
    /// none.
    /// </summary>
    public static AbstractAnalytics? ValidatorCandidate => GetClient(ClientFlags.DevToDev);

    static State Run => Host.State<State>();

    /// <summary><paramref name="callback"/> runs once, on the thread of the client that reports last.</summary>
    public static void Initialize(bool update, Action? callback)
    {
        if (IsInitialized)
        {
            ConsoleLog.Error("Analytics already initialized");
            return;
        }
        // Stored before any client starts, because a client may report back from within its own
        // Initialize, as GAAnalytics does.
        Run.initCompleteCallback = callback;
        EnsureInstallTime();
        // Opens the first stretch of play time. Without it the first pause would find nothing to
        // add.
        Run.lastResumeSeconds = TimeUtils.CurrentSeconds;
        var names = string.Join(", ", Run.Clients.Values.Select(client => client.Name));
        Log("Analytics.Initialize", "Initializing with {0} clients: {1}", Run.Clients.Count, names);
        ForClients(client => client.Initialize(OnInitialized));
        if (update)
            Executor.Instance.ScheduleRepeat(Update, UpdateSeconds, realtime: true);
    }

    /// <summary>
    /// Looks for exactly this key, so a combined mask finds nothing. Use ForClients to reach
    /// several clients.
    /// </summary>
    public static AbstractAnalytics? GetClient(ClientFlags flag) => Run.Clients.GetValueOrDefault(flag);

    public static T? GetClient<T>() where T : AbstractAnalytics => Run.Clients.Values.OfType<T>().FirstOrDefault();

    public static void GrantGdpr() => ForClients(client => client.GrantGdpr());

    public static void RevokeGdpr() => ForClients(client => client.RevokeGdpr());

    /// <summary>A client that is not ready misses the event for good.</summary>
    public static void LogEvent(
        ClientFlags mask, string name, float? value = null, IReadOnlyDictionary<string, string>? data = null)
    {
        Log("Analytics.LogEvent", "({0}, {1}, {2})", name, value, data is null ? "null" : Utils.ToJsonString(data));
        ForClients(mask, client =>
        {
            // Checked for each client on its own, so one that is still starting does not keep the
            // event from the others.
            if (client.Ready)
                client.LogEvent(name, value, data);
            else
                ConsoleLog.Error("Analytics.LogEvent({0}). {1} is not ready".Fill(name, client.Name));
        });
    }

    public static void LogEvent(string name, float? value = null, IReadOnlyDictionary<string, string>? data = null) =>
        LogEvent(ClientFlags.All, name, value, data);

    public static void LogEvent(ClientFlags mask, string name, string key, string value) =>
        LogEvent(mask, name, data: Table((key, value)));

    public static void LogEvent(string name, string key, string value) => LogEvent(ClientFlags.All, name, key, value);

    public static void Log(string tag, string fmt, params ReadOnlySpan<object?> args) =>
        ConsoleLog.Info("<color=green>{0}</color>: {1}".Fill(tag, fmt.Fill(args)));

    /// <summary>A red line, but at info level.</summary>
    public static void Error(string tag, string fmt, params ReadOnlySpan<object?> args) =>
        ConsoleLog.Info("<color=red>{0}</color>: {1}".Fill(tag, fmt.Fill(args)));

    /// <summary>
    /// Writes to the console only. A table of a = 1 and b = 2 comes out as "a = 1, b = 2, ".
    /// </summary>
    public static void Log(string method, IReadOnlyDictionary<string, string> table)
    {
        var pairs = string.Concat(table.Select(pair => "{0} = {1}, ".Fill(pair.Key, pair.Value)));
        ConsoleLog.Info("<color=red>ANALYTICS.{0}</color>: {1} ".Fill(method, pairs));
    }

    // Clients report on threads of their own.
    static void OnInitialized(AbstractAnalytics client)
    {
        // The increment is atomic and its result is kept, so two clients reporting together get
        // different counts and just one of them sees the full number.
        var count = Interlocked.Increment(ref Run.initializedCount);
        Log("Analytics.OnInitialized", "{0} initialized ({1}/{2})", client.Name, count, Run.Clients.Count);
        if (count != Run.Clients.Count)
            return;
        // Takes the callback and empties the field in one step, so it is not held or run again. A
        // null callback is simply skipped.
        Interlocked.Exchange(ref Run.initCompleteCallback, null)?.Invoke();
        Run.IsInitialized = true;
        Log(nameof(Analytics), "Complete Initialize!");
    }

    static void ForClients(Action<AbstractAnalytics> action) => ForClients(ClientFlags.All, action);

    /// <summary>
    /// Calls the clients one after another in the order they were added. An exception from one of
    /// them ends the loop, and those after it are not called.
    /// </summary>
    static void ForClients(ClientFlags mask, Action<AbstractAnalytics> action)
    {
        foreach (var (flag, client) in Run.Clients)
        {
            if ((flag & mask) != ClientFlags.None)
                action(client);
        }
    }

    /// <summary>
    /// Keys must differ, as ToDictionary throws on a duplicate.
    /// </summary>
    static Dictionary<string, string> Table(params (string Key, object Value)[] pairs) =>
        pairs.ToDictionary(pair => pair.Key, pair => "{0}".Fill(pair.Value));

    sealed partial class State
    {
        /// <summary>
        /// Each key must be a single flag, since it is tested against the masks. The number of
        /// entries is also the number of reports that start-up waits for, so a client added here
        /// must call its onComplete even when it fails.
        /// </summary>
        public readonly OrderedDictionary<ClientFlags, AbstractAnalytics> Clients = new()
        {
            [ClientFlags.Facebook] = new FacebookAnalytics(),
            [ClientFlags.Firebase] = new FirebaseAnalytics(),
            [ClientFlags.GameAnalytics] = new GAAnalytics(),
        };

        public volatile bool IsInitialized;
        /// <summary>
        /// Set by Initialize and taken out again by the last client to report.
        /// </summary>
        public Action? initCompleteCallback;
        public int initializedCount;
    }
}
