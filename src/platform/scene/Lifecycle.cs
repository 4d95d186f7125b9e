/*
 * Sorts running components into sets by the callback they are waiting for. Component.SyncEnabled
 * calls Enlist and Discharge as components go on and off. A new one waits in the starting set
 * until Start moves it to the update sets, so OnStart comes before its first update. Doom only
 * queues an object, and DestroyDoomed destroys it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Hollowmere.Platform;

/// <summary>Calls the running components' per-frame callbacks, in the order in which they were enabled.</summary>
sealed class Lifecycle
{
    /// <summary>
    /// Reflection is slow, so its answer is kept for each type.
    /// </summary>
    static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> Overrides = new();

    readonly ActiveSet<Component> starting = new();
    readonly ActiveSet<Component> updating = new();
    readonly ActiveSet<Component> lateUpdating = new();
    readonly Queue<SceneObject> doomed = new();

    public void Enlist(Component component, bool started)
    {
        if (!started)
        {
            starting.Add(component);
            return;
        }

        // Most components never update, and a town holds thousands of them.
        var (update, lateUpdate) = Overrides.GetOrAdd(component.GetType(), static type =>
            (IsOverridden(type, nameof(Component.OnUpdate)), IsOverridden(type, nameof(Component.OnLateUpdate))));
        if (update)
            updating.Add(component);
        if (lateUpdate)
            lateUpdating.Add(component);
    }

    public void Discharge(Component component)
    {
        starting.Remove(component);
        updating.Remove(component);
        lateUpdating.Remove(component);
    }

    public void Start()
    {
        // OnStart may enable further components, so this repeats until none is left.
        while (starting.Count > 0)
        {
            foreach (var component in starting)
            {
                // Moved before the callback runs, so a component that disables itself in OnStart
                // is taken out of the update sets again.
                starting.Remove(component);
                Enlist(component, started: true);
                component.Start();
            }
        }
    }

    public void Update()
    {
        foreach (var component in updating)
            ConsoleLog.Guard(component, static self => self.OnUpdate());
    }

    public void LateUpdate()
    {
        // What appeared during this frame starts before it is first drawn.
        Start();
        foreach (var component in lateUpdating)
            ConsoleLog.Guard(component, static self => self.OnLateUpdate());
    }

    public void Doom(SceneObject victim) => doomed.Enqueue(victim);

    public void DestroyDoomed()
    {
        // Objects doomed by a callback during this loop are destroyed in the same call.
        while (doomed.TryDequeue(out var victim))
            victim.DestroyNow();
    }

    /// <summary>
    /// The declaring type is that of the most derived override, so one inherited from a class in
    /// between counts too.
    /// </summary>
    static bool IsOverridden(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
