using System.Collections.Concurrent;
using System.Reflection;

namespace Hollowmere.Params;

/// <summary>Finds marked members, once per type. A class comes before its base, and its members in the order written.</summary>
public static class ReflectionUtils
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IReadOnlyList<(PropertyInfo Member, TMarker Marker)> GetInstanceAttributedProperties<TMarker>(Type type)
        where TMarker : Attribute => Marked<PropertyInfo, TMarker>.Of(type);

    public static IReadOnlyList<(FieldInfo Member, TMarker Marker)> GetInstanceAttributedFields<TMarker>(Type type)
        where TMarker : Attribute => Marked<FieldInfo, TMarker>.Of(type);

    /// <summary>Asks each class in turn, as a subclass sees neither private members nor private setters.</summary>
    public static IEnumerable<TMember> Members<TMember>(Type type, BindingFlags scope) where TMember : MemberInfo =>
        Lineage(type).SelectMany(owner => owner.GetMembers(Declared | scope).OfType<TMember>().OrderBy(m => m.MetadataToken));

    /// <summary>The type and all that it inherits members from, nearest first.</summary>
    public static IEnumerable<Type> Lineage(Type type) =>
        type.IsInterface ? [type, .. type.GetInterfaces()] : type.BaseType is { } parent ? [type, .. Lineage(parent)] : [type];

    static class Marked<TMember, TMarker> where TMember : MemberInfo where TMarker : Attribute
    {
        static readonly ConcurrentDictionary<Type, (TMember, TMarker)[]> Known = new();

        public static (TMember, TMarker)[] Of(Type type) => Known.GetOrAdd(type, static owner =>
        [
            .. Members<TMember>(owner, BindingFlags.Instance)
                .Where(member => member.IsDefined(typeof(TMarker), inherit: false))
                .Select(member => (member, member.GetCustomAttribute<TMarker>(inherit: false)!)),
        ]);
    }
}
