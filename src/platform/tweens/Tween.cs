namespace Hollowmere.Platform;

/// <summary>
/// A change over time. It runs from the moment it is made, also while its node is inactive, and is dropped when what it
/// changes or its target is destroyed. Settings are chained onto the call that starts it.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count that never runs out.</summary>
    public const int Forever = -1;

    readonly TweenRunner runner = Host.State<TweenRunner>();
    readonly object? subject;
    object? target;
    string? id;
    Ease ease = Ease.OutQuad;
    Curve? curve;
    float delay;
    int loops = 1;
    bool yoyo;
    bool realtime;
    Action? onUpdate;
    Action? onComplete;

    // A float would grow too coarse for a prop that sways for days.
    double elapsed;
    bool begun;

    private protected Tween(object? subject, float duration)
    {
        this.subject = subject;
        Duration = Math.Max(0, duration);
        runner.Running.Add(this);
    }

    /// <summary>False once it has ended or was killed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>From the start of the delay to the end of the last loop.</summary>
    internal double TotalTime => loops == Forever ? double.PositiveInfinity : delay + (double)Duration * loops;

    internal bool IsOrphaned => subject is SceneObject { IsDestroyed: true } || target is SceneObject { IsDestroyed: true };

    public Tween WithEase(Ease ease)
    {
        (this.ease, curve) = (ease, null);
        return this;
    }

    /// <summary>Eases by <paramref name="curve"/>, stretched so that its last key is the end of the tween.</summary>
    public Tween WithEase(Curve curve)
    {
        this.curve = curve;
        return this;
    }

    /// <summary>Waits first. The start value is read when the wait is over.</summary>
    public Tween WithDelay(float seconds)
    {
        delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times. With <paramref name="yoyo"/>, every second time runs backwards.</summary>
    public Tween WithLoops(int count, bool yoyo = false)
    {
        (loops, this.yoyo) = (count < 0 ? Forever : Math.Max(1, count), yoyo);
        return this;
    }

    /// <summary>A name to kill it by.</summary>
    public Tween WithId(string id)
    {
        this.id = id;
        return this;
    }

    /// <summary>An owner to kill it by, besides the thing that it changes.</summary>
    public Tween WithTarget(object target)
    {
        this.target = target;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        realtime = true;
        return this;
    }

    /// <summary>Runs after every step, the last included.</summary>
    public Tween OnUpdate(Action callback)
    {
        onUpdate += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Stops where it is, or with <paramref name="complete"/> jumps to its end, if it has one, and calls back.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsAlive)
            return;
        Detach();
        if (complete && loops != Forever && !IsOrphaned)
            Finish();
    }

    internal bool AnswersTo(object key) => key == subject || key == target || key.Equals(id);

    /// <summary>Leaves the runner, for good or to be driven by a sequence.</summary>
    internal void Detach()
    {
        IsAlive = false;
        runner.Running.Remove(this);
    }

    internal void Step(FrameClock clock)
    {
        elapsed += realtime ? clock.RealDelta : clock.Delta;
        if (IsOrphaned || elapsed >= TotalTime)
            Kill(complete: true);
        else if (elapsed >= delay)
            Seek(elapsed);
    }

    internal void Finish()
    {
        Seek(TotalTime);
        Call(onComplete);
    }

    internal void Seek(double time)
    {
        ConsoleLog.Guard((Tween: this, Progress: ProgressAt(time)), static step => step.Tween.Show(step.Progress));
        Call(onUpdate);
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the eased <paramref name="progress"/>, which may leave the range from 0 to 1.</summary>
    private protected abstract void Apply(float progress);

    static void Call(Action? callback)
    {
        if (callback is not null)
            ConsoleLog.Guard(callback, static call => call());
    }

    void Show(float progress)
    {
        if (!begun)
        {
            begun = true;
            Begin();
        }
        Apply(progress);
    }

    float ProgressAt(double time)
    {
        if (time >= TotalTime || Duration == 0)
            return yoyo && loops % 2 == 0 ? 0 : 1;
        var laps = Math.Max(0, time - delay) / Duration;
        var t = (float)(laps % 1);
        if (yoyo && laps % 2 >= 1)
            t = 1 - t;
        return curve?.Evaluate(t * curve.Keys[^1].Time) ?? ease.Evaluate(t);
    }
}
