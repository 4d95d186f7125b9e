namespace Hollowmere.Frame;

/// <summary>Runs timed tasks for code that has no component of its own.</summary>
public sealed class Executor : Component
{
    /// <summary>The first one created.</summary>
    public static Executor Instance =>
        Host.State<State>().Instance ?? throw new InvalidOperationException("No scene has held an Executor yet.");

    public static bool Exists => Host.State<State>().Instance is { IsDestroyed: false };

    public Routine Delay(float delay, Action? callback, bool isRealtime = false) =>
        Extensions.Delay(this, delay, callback, isRealtime);

    /// <summary>Calls at once and then after every period, without end.</summary>
    public Routine ScheduleRepeat(Action<float> func, float period, bool realtime = false) =>
        StartRoutine(RepeatForever(() => func(period), Wait.Seconds(period, realtime)));

    /// <summary>Calls at once and then after every period, while the periods add up to no more than the duration.</summary>
    public Routine ScheduleRepeat(Action func, float duration, float period, bool realtime, Action? onComplete) =>
        StartRoutine(RepeatFor(func, duration, period, realtime, onComplete));

    /// <summary>A condition that already holds runs the callback before this returns.</summary>
    public void WaitUntil(Func<bool> condition, Action? callback) => StartRoutine(Until(condition, callback));

    public void ExecuteOnEndFrame(Action func) => this.WaitForEndOfFrame(func);

    public Routine RunUpdate(Action func, float delay) => StartRoutine(RepeatForever(func, Wait.Seconds(delay)));

    public Routine RunLateUpdate(Action func, float delay) => StartRoutine(RepeatAtEndOfFrame(func, delay));

    /// <summary>Calls every frame with the progress, from 0 to at most 1.</summary>
    public Routine Run(Action<float> func, float duration, bool realtime = false, Action? onComplete = null) =>
        StartRoutine(CoroutineUtils.Progress(func, duration, realtime, onComplete));

    /// <summary>Waits, then calls every frame for a duration, all in game time.</summary>
    internal static IEnumerator<Wait> RunDelayed(Action func, float delay, float duration, Action? onComplete) =>
        CoroutineUtils.Sequence(
            CoroutineUtils.After(Wait.Seconds(delay), null),
            CoroutineUtils.Progress(_ => func(), duration, realtime: false, onComplete));

    protected override void OnCreate()
    {
        var state = Host.State<State>();
        if (state.Instance is null or { IsDestroyed: true })
            state.Instance = this;
    }

    static IEnumerator<Wait> RepeatForever(Action func, Wait pause)
    {
        while (true)
        {
            func();
            yield return pause;
        }
    }

    static IEnumerator<Wait> RepeatFor(Action func, float duration, float period, bool realtime, Action? onComplete)
    {
        for (var elapsed = 0f; elapsed <= duration; elapsed += period)
        {
            func();
            yield return Wait.Seconds(period, realtime);
        }
        onComplete?.Invoke();
    }

    static IEnumerator<Wait> RepeatAtEndOfFrame(Action func, float delay)
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            yield return Wait.EndOfFrame;
            func();
        }
    }

    static IEnumerator<Wait> Until(Func<bool> condition, Action? callback)
    {
        while (!condition())
            yield return Wait.NextFrame;
        callback?.Invoke();
    }

    sealed class State
    {
        public Executor? Instance;
    }
}
