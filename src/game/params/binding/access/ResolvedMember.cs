using System.Collections.Concurrent;
using System.Reflection;

namespace Hollowmere.Params;

/// <summary>A member found by name, with the delegates that reach it. One is made per type and name, and shared.</summary>
sealed class ResolvedMember
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<(Type Owner, string Name), ResolvedMember?> Known = new();

    // Most members are only read or only written, and every generic instantiation costs start-up time.
    readonly Lazy<Getter?> getter;
    readonly Lazy<Setter?> setter;

    ResolvedMember(FieldInfo field)
    {
        (Info, ValueType, IsStatic) = (field, field.FieldType, field.IsStatic);
        getter = new(() => Getter.Of(field));
        setter = new(() => Setter.Of(field));
    }

    ResolvedMember(MemberInfo info, Type valueType, MethodInfo? read, MethodInfo? write)
    {
        (Info, ValueType, IsStatic) = (info, valueType, (read ?? write)!.IsStatic);
        getter = new(() => Getter.Of(read));
        setter = new(() => Setter.Of(write));
    }

    public MemberInfo Info { get; }

    public Type ValueType { get; }

    public bool IsStatic { get; }

    public Getter? Getter => getter.Value;

    public Setter? Setter => setter.Value;

    /// <summary>Prefers a field, then a property, then a method. Throws when the name is overloaded.</summary>
    public static ResolvedMember? Find(Type type, string name) => Known.GetOrAdd((type, name), static key =>
    {
        var lineage = ReflectionUtils.Lineage(key.Owner);
        if (First(owner => owner.GetField(key.Name, Declared)) is { } field)
            return new ResolvedMember(field);
        if (First(owner => owner.GetProperty(key.Name, Declared)) is { } property)
            return new ResolvedMember(property, property.PropertyType, property.GetMethod, property.SetMethod);
        if (First(owner => owner.GetMethod(key.Name, Declared)) is { ContainsGenericParameters: false } method)
            return new ResolvedMember(method, method.ReturnType, method, method);
        return null;

        T? First<T>(Func<Type, T?> lookUp) => lineage.Select(lookUp).FirstOrDefault(found => found is not null);
    });
}
