namespace Hollowmere.Platform;

/// <summary>
/// Behaviour attached to a node. It is created the first time its node is active in a scene, is then enabled, and starts
/// before its first update. When a whole subtree comes alive, all of it is created before any of it is enabled.
/// </summary>
public abstract class Component : SceneObject
{
    List<Routine>? routines;
    bool created;
    bool started;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no updates, but its routines go on.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Runs <paramref name="steps"/> up to their first wait. They end when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        if (IsDestroyed || !Node.IsActiveInScene)
            throw new InvalidOperationException($"{this} cannot start a routine while its node is inactive.");
        var routine = new Routine(this, steps);
        (routines ??= []).Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncEnabled();
        StopRoutines();
        if (created)
            ConsoleLog.Guard(this, static self => self.OnDestroy());
        Node.Forget(this);
    }

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The application pauses (true) or resumes (false). A pause may be the last thing that ever runs.</summary>
    protected virtual void OnAppPause(bool paused) { }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void SyncCreated()
    {
        if (created || IsDestroyed || !Node.IsActiveInScene)
            return;
        created = true;
        ConsoleLog.Guard(this, static self => self.OnCreate());
    }

    internal void SyncEnabled()
    {
        var shouldRun = created && IsEnabled && !IsDestroyed && Node.IsActiveInScene;
        if (IsRunning == shouldRun)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Host.State<Lifecycle>().Enlist(this, started);
            ConsoleLog.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Host.State<Lifecycle>().Discharge(this);
            ConsoleLog.Guard(this, static self => self.OnDisable());
        }
    }

    internal void Start()
    {
        started = true;
        ConsoleLog.Guard(this, static self => self.OnStart());
    }

    internal void NotifyPause(bool paused)
    {
        if (created && !IsDestroyed)
            ConsoleLog.Guard(this, self => self.OnAppPause(paused));
    }
}
