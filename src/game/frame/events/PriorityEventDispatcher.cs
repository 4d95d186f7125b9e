using System.Diagnostics.CodeAnalysis;

namespace Hollowmere.Frame;

/// <summary>Calls the handlers of a key at once, lowest priority number first.</summary>
public class PriorityEventDispatcher<K, T, C> where K : notnull where C : IEqualityComparer<K>, new()
{
    // A list in the table is never changed, only replaced, so handlers can come and go during a dispatch that copies nothing.
    readonly Dictionary<K, PriorityList<Listener>> listeners = new(new C());

    public delegate void Handler(K key, T data);

    public bool Paused { get; set; }

    public void AddListener(K key, Handler handler, int priority)
    {
        var listener = new Listener(handler, priority);
        var changed = listeners.GetValueOrDefault(key)?.Copy() ?? [];
        if (changed.Contains(listener))
        {
            ConsoleLog.Warning("PriorityEventDispatcher::AddListener : ({0}, {1}) already added".Fill(key, handler));
            return;
        }
        changed.Add(listener);
        listeners[key] = changed;
    }

    public void RemoveListener(K key, Handler handler)
    {
        if (listeners.GetValueOrDefault(key)?.Copy() is { } changed && changed.Remove(new Listener(handler, 0)))
            listeners[key] = changed;
    }

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Changes to the listeners count from the next dispatch. A handler's exception reaches the caller.</summary>
    public void Dispatch(K key, T data = default!)
    {
        if (Paused || !listeners.TryGetValue(key, out var list))
            return;
        foreach (var listener in list)
            listener.Handler(key, data);
    }

    /// <summary>A handler and its place in the order. Listeners are ordered by priority but told apart by handler.</summary>
    [SuppressMessage("Design", "CA1036", Justification = "Order and equality differ, so operators would contradict each other.")]
    public sealed class Listener(Handler handler, int priority) : IComparable<Listener>
    {
        public Handler Handler => handler;

        public int Priority { get; set; } = priority;

        public int CompareTo(Listener? other) => other is null ? 1 : Priority.CompareTo(other.Priority);

        public override bool Equals(object? obj) => obj is Listener other && handler == other.Handler;

        public override int GetHashCode() => handler.GetHashCode();

        public override string ToString() => "[Listener: Priority={0}]".Fill(Priority);
    }
}
