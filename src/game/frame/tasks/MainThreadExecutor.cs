namespace Hollowmere.Frame;

/// <summary>Takes actions from any thread and runs them on the main thread, one a frame.</summary>
public sealed class MainThreadExecutor : Component
{
    readonly Queue<Action> queue = Host.State<State>().Queue;

    /// <summary>The first one created.</summary>
    public static MainThreadExecutor Instance =>
        Host.State<State>().Instance ?? throw new InvalidOperationException("No scene has held a MainThreadExecutor yet.");

    public static bool Exists => Host.State<State>().Instance is { IsDestroyed: false };

    public void Queue(Action action)
    {
        lock (queue)
            queue.Enqueue(action);
    }

    /// <summary>
    /// Runs at once what is waiting, for a pause that is about to save: a reward that came in just before it must not wait
    /// for a frame that a close never gives.
    /// </summary>
    public void RunQueued()
    {
        lock (queue)
        {
            // Only what was waiting: an action that queues another must not hold the save back.
            for (var waiting = queue.Count; waiting > 0 && queue.TryDequeue(out var action); waiting--)
                ConsoleLog.Guard(action, static run => run());
        }
    }

    protected override void OnCreate()
    {
        var state = Host.State<State>();
        if (state.Instance is null or { IsDestroyed: true })
            state.Instance = this;
    }

    protected override void OnUpdate()
    {
        lock (queue)
        {
            if (queue.TryDequeue(out var action))
                action();
        }
    }

    sealed class State
    {
        public readonly Queue<Action> Queue = new();
        public MainThreadExecutor? Instance;
    }
}
