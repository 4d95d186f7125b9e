/*
 * Measures a host by following object references through reflection. Take collects garbage, has
 * Reachable list each object once, and counts the kinds of interest in that list. LinksOf and
 * CanLink decide which fields are worth reading, and keep the answer per type in Links, which
 * later calls share.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Hollowmere.Bench;

/// <summary>Counts what a run holds on to by walking all that it can reach, so that no list or event can hide a leak.</summary>
static class Census
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> Links = new();

    public static Dictionary<string, long> Take(Host host)
    {
        // Measured before the walk, whose own lists would otherwise add to the figure.
        var kilobytes = GC.GetTotalMemory(forceFullCollection: true) / 1024;
        var held = Reachable(host);
        return new()
        {
            ["kilobytes"] = kilobytes,
            ["objects"] = held.Count,
            ["nodes"] = held.OfType<Node>().Count(),
            ["tweens"] = held.OfType<Tween>().Count(tween => tween.IsAlive),
            ["routines"] = held.OfType<Routine>().Count(routine => routine.IsRunning),
            ["listeners"] = held.OfType<Delegate>().Sum(handlers => handlers.GetInvocationList().Length),
        };
    }

    static List<object> Reachable(object root)
    {
        var (seen, found) = (new HashSet<object>(ReferenceEqualityComparer.Instance), new List<object>());
        Visit(root);
        // The list doubles as the queue: Visit appends while the loop runs, so Count is read anew
        // each time and long chains need no deep recursion.
        for (var i = 0; i < found.Count; i++)
            VisitPartsOf(found[i]);
        return found;

        void Visit(object? part)
        {
            // A boxed struct is a fresh copy with no identity, so it is not counted, but what its
            // fields refer to is.
            if (part is ValueType)
                VisitPartsOf(part);
            else if (part is not (null or MemberInfo or Pointer) && seen.Add(part))
                found.Add(part);
        }

        void VisitPartsOf(object whole)
        {
            var parts = whole switch
            {
                Delegate handlers => handlers.GetInvocationList().Select(handler => handler.Target),
                Array items => CanLink(items.GetType().GetElementType()!) ? items.Cast<object?>() : [],
                _ => LinksOf(whole.GetType()).Select(field => field.GetValue(whole)),
            };
            foreach (var part in parts)
                Visit(part);
        }
    }

    /// <summary>
    /// Primitives must be ruled out first, as an int has a field of type int and LinksOf would
    /// never end. A struct of floats has no links and is skipped.
    /// </summary>
    static bool CanLink(Type type) => !type.IsPrimitive && (!type.IsValueType || LinksOf(type).Length > 0);

    /// <summary>
    /// DeclaredOnly leaves out inherited fields, and reflection does not show a base type's private
    /// ones through a derived type, so each parent is asked in turn.
    /// </summary>
    static FieldInfo[] LinksOf(Type type) => Links.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } parent ? LinksOf(parent) : [],
        .. type.GetFields(Declared).Where(field => CanLink(field.FieldType)),
    ]);
}
