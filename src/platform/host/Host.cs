using System.Globalization;

namespace Hollowmere.Platform;

/// <summary>One run of the game: its frame loop, its way to the outside, and all the state behind the static facades.</summary>
public sealed class Host : IDisposable
{
    /// <summary>A longer frame counts as this long, so that a stall cannot fling anything across the town.</summary>
    public const float LongestFrame = 0.25f;

    // Async-local, so that callbacks on other threads find the run that started them, and runs can be tested side by side.
    static readonly AsyncLocal<Host?> Running = new();

    readonly HostSetup setup;
    readonly StateTable states = new();

    /// <summary>Starts a run with an empty scene and makes it the current one.</summary>
    public Host(HostSetup setup)
    {
        this.setup = setup;
        MakeCurrent();
    }

    public static Host Current => Running.Value ?? throw new InvalidOperationException("No game is running.");

    /// <summary>The wall clock and the time zone.</summary>
    public TimeProvider Clock => setup.Clock;

    public IFileSystem Files => setup.Files;

    public Language SystemLanguage => setup.Language;

    public InputQueue Input => states.Get<InputQueue>();

    public bool IsPaused { get; private set; }

    internal HostSetup Setup => setup;

    /// <summary>The current run's one <typeparamref name="T"/>, made on first use. Facades keep their state in it.</summary>
    public static T State<T>() where T : class, new() => Current.states.Get<T>();

    /// <summary>As <see cref="State{T}"/>, for code that also works outside a run, where it gives null.</summary>
    public static T? FindState<T>() where T : class, new() => Running.Value?.states.Get<T>();

    /// <summary>Whatever serves the current run as <typeparamref name="T"/>: an SDK, the network, the speakers.</summary>
    public static T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"This host offers no {typeof(T).Name}.");

    public static T? FindService<T>() where T : class
    {
        var services = Current.setup.Services;
        for (var i = 0; i < services.Count; i++)
        {
            if (services[i] is T service)
                return service;
        }
        return null;
    }

    /// <summary>Points the static facades at this run, and makes numbers in text read the same on every machine.</summary>
    public void MakeCurrent()
    {
        if (Running.Value == this)
            return;
        Running.Value = this;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Runs one frame that lasts <paramref name="seconds"/>. Without <paramref name="draw"/> it runs unseen.</summary>
    public void Step(float seconds, Action? draw = null)
    {
        MakeCurrent();
        var lifecycle = State<Lifecycle>();
        var routines = State<RoutineRunner>();

        State<FrameClock>().Advance(Math.Clamp(seconds, 0, LongestFrame));
        State<Stage>().ActivatePendingScene();
        Input.BeginFrame();
        State<PointerRouter>().Route(Input);
        lifecycle.Start();
        lifecycle.Update();
        routines.Resume();
        State<TweenRunner>().Step();
        State<Crowd>().Step();
        State<AnimationRunner>().Step(drawn: draw is not null);
        lifecycle.LateUpdate();
        State<LayoutQueue>().Settle();
        draw?.Invoke();
        routines.ResumeAtEndOfFrame();
        lifecycle.DestroyDoomed();
    }

    /// <summary>Tells every component of a pause or a resume. Repeats are dropped, so the two always alternate.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        MakeCurrent();
        IsPaused = paused;
        State<PointerRouter>().Forget();

        // Input from before a pause belongs to a moment that is gone. A click that brings the player back is made while the
        // game is still paused, and is kept, unless coming back puts something new under it, the offline earnings for one,
        // on which it would act unseen.
        if (paused)
            Input.Discard();
        var press = paused ? null : Input.WaitingPress;
        var under = press is { } point ? Picking.GraphicAt(point) : null;
        foreach (var component in Scenes.FindAll<Component>())
            component.NotifyPause(paused);
        if (press is { } pressed && Picking.GraphicAt(pressed) != under)
            Input.Discard();
        if (paused)
            Prefs.Flush();
    }

    /// <summary>
    /// Hears of the last click on <paramref name="other"/>, a run whose screen lay over this one and has gone: the second click
    /// of a double-click that took it away was meant for it, not for what this run shows there.
    /// </summary>
    public void TakeLastClickFrom(Host other)
    {
        if (other.states.Get<PointerRouter>().LastClick is not { } click)
            return;
        var secondsAgo = other.states.Get<FrameClock>().RealNow - click.Time;
        states.Get<PointerRouter>().HeardClickOver(states.Get<FrameClock>().RealNow - secondsAgo, click.Position);
    }

    /// <summary>Delivers a message from the native side to the method of that name on the named node's components.</summary>
    public void SendMessage(string nodeName, string method, string argument)
    {
        MakeCurrent();
        NativeMessages.Deliver(nodeName, method, argument);
    }

    /// <summary>Ends the run as a killed process would: nothing is told and nothing is saved.</summary>
    public void Dispose()
    {
        if (Running.Value == this)
            Running.Value = null;
    }
}
