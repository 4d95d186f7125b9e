namespace Hollowmere.Frame;

/// <summary>Passes one game event, given by name, to the callbacks that a scene wires to it, while it is enabled.</summary>
public sealed class EventListener : Component
{
    public string eventName = "";
    public int priority;
    public Action<EventType, object?>? handler;

    /// <summary>What the name meant when this was last enabled. An unknown name means <see cref="EventType.None"/>.</summary>
    public EventType eventType { get; private set; }

    /// <summary>Exact names only: parsing alone would also take numbers and lists.</summary>
    public static EventType Resolve(string name) =>
        Enum.IsDefined(typeof(EventType), name) ? Enum.Parse<EventType>(name) : EventType.None;

    /// <summary>A listener for a callback that needs neither the event nor its payload.</summary>
    public static EventListener For(EventType type, Action callback, int priority = 0) =>
        new() { eventName = type.ToString(), priority = priority, handler = (_, _) => callback() };

    protected override void OnEnable()
    {
        eventType = Resolve(eventName);
        if (eventType != EventType.None)
            EventDispatcher.Instance.AddListener(eventType, Forward, priority);
    }

    protected override void OnDisable()
    {
        if (eventType != EventType.None)
            EventDispatcher.Instance.RemoveListener(eventType, Forward);
    }

    void Forward(EventType type, object? data) => handler?.Invoke(type, data);
}
