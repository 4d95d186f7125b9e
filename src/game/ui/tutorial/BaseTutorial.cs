using Hollowmere.Frame;
using Ostrel;

namespace Hollowmere.UI;

/// <summary>One step of the tutorial: a hint that shows until the player has done something, and then never again.</summary>
public class BaseTutorial : Component
{
    public required Node content;
    /// <summary>Names the stored flag, so a step keeps its number for good.</summary>
    public int index;
    public string name = "";

    readonly List<(EventType Type, EventDispatcher.Handler Handler)> listeners = [];
    // The manager asks every frame, and reading the preference builds its key.
    bool? isDone;

    public bool Shown { get; private set; }

    public bool IsDone => isDone ??= Settings.GetTutorial(index);

    public virtual bool Available => !Shown && !IsDone;

    /// <summary>Whether the step is completed at the start without being shown.</summary>
    public virtual bool CanPass => false;

    /// <summary>The manager asks a step to show in every frame until it does, but the step must wait only once.</summary>
    protected bool IsWaiting { get; private set; }

    public virtual void Wakeup() => Hide();

    public virtual void Show()
    {
        if (!IsDone)
            Shown = content.IsActive = true;
    }

    public virtual void Hide() => Shown = content.IsActive = false;

    public virtual void Done()
    {
        if (IsDone)
            return;

        Settings.SetTutorial(index, true);
        isDone = true;
        Hide();
    }

    /// <summary>Listens until the step is destroyed.</summary>
    protected void Listen(EventType type, Action callback)
    {
        EventDispatcher.Handler handler = (_, _) => callback();
        listeners.Add((type, handler));
        EventDispatcher.Instance.AddListener(type, handler, priority: 0);
    }

    /// <summary>A step that is done meanwhile stops waiting.</summary>
    protected void WaitUntil(Func<bool> condition, Action callback)
    {
        IsWaiting = true;
        Executor.Instance.WaitUntil(() => IsDone || condition(), () =>
        {
            IsWaiting = false;
            if (!IsDone)
                callback();
        });
    }

    protected override void OnDestroy()
    {
        foreach (var (type, handler) in listeners)
            EventDispatcher.Instance.RemoveListener(type, handler);
    }
}
