using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hollowmere.Frame;

/// <summary>Takes stored objects apart and makes blank ones, in the same way for every file format.</summary>
static class StoredFields
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> Known = new();

    /// <summary>In the order of declaration, a base class's first.</summary>
    public static FieldInfo[] Of(Type type) => Known.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } parent ? Of(parent) : [],
        .. type.GetFields(Declared)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken),
    ]);

    /// <summary>The field behind a property goes by the property's name, which no compiler will change.</summary>
    public static string NameOf(FieldInfo field) => field.Name[0] == '<' ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    /// <summary>Runs the constructor if there is one, so that a field which an older file lacks is initialised.</summary>
    public static object Blank(Type type) =>
        type.GetConstructor(Declared, [])?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    public static bool IsDictionary(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    /// <summary>Whether values of the type are written whole.</summary>
    public static bool IsPlain(Type type) => type.IsPrimitive || type == typeof(string);
}
