using System.Collections;
using System.Collections.Concurrent;
using Hollowmere.Params;

namespace Hollowmere.Frame;

/// <summary>
/// The only types that a storage's file may hold: plain values, the game's records, the storage's own type, and whatever their
/// fields are made of. A file is outside input, so no name in it ever reaches the runtime's type loader.
/// </summary>
sealed class StoredTypes
{
    static readonly Type[] Values =
    [
        typeof(string), typeof(bool), typeof(int), typeof(long), typeof(float), typeof(double),
        typeof(SecuredInt), typeof(SecuredLong), typeof(SecuredFloat), typeof(SecuredDouble),
        typeof(Color), typeof(Vector2), typeof(Vector3), typeof(Dictionary<string, object>),
    ];

    static readonly Type[] Records =
    [
        .. typeof(AbstractPersistentData).Assembly.GetTypes().Where(type =>
            type.IsSubclassOf(typeof(AbstractPersistentData)) && type.IsDefined(typeof(SerializableAttribute), inherit: false)),
    ];

    static readonly ConcurrentDictionary<Type, StoredTypes> ByRoot = new();

    readonly Dictionary<string, Type> byName = [];

    StoredTypes(Type root)
    {
        foreach (var type in Values.Concat(Records).Append(root))
            Admit(type);
    }

    /// <summary>The types for a storage of <paramref name="root"/>, which is the usual dictionary when not given.</summary>
    public static StoredTypes For(Type? root) =>
        ByRoot.GetOrAdd(root ?? typeof(Dictionary<string, object>), static root => new StoredTypes(root));

    /// <summary>Free of assemblies and versions, so that a save outlives the build and the runtime that wrote it.</summary>
    public static string NameOf(Type type) => type.ToString();

    public Type Named(string name) =>
        byName.GetValueOrDefault(name) ?? throw new InvalidDataException($"{name} is not a stored type.");

    /// <summary>The type of a value, which must be a stored one.</summary>
    public Type Of(object value) => Named(NameOf(value.GetType()));

    /// <summary>Throws unless the whole of <paramref name="data"/> is made of stored types and within the limits.</summary>
    public void Verify(object? data) => Verify(data, new StorageBudget(), 0);

    void Verify(object? value, StorageBudget budget, int depth)
    {
        budget.Spend(depth);
        if (value is null || StoredFields.IsPlain(Of(value)))
            return;
        var parts = value switch
        {
            IDictionary entries => entries.Keys.Cast<object?>().Concat(entries.Values.Cast<object?>()),
            Array items => items.Cast<object?>(),
            _ => StoredFields.Of(value.GetType()).Select(field => field.GetValue(value)),
        };
        foreach (var part in parts)
            Verify(part, budget, depth + 1);
    }

    void Admit(Type type)
    {
        if (type == typeof(object) || !byName.TryAdd(NameOf(type), type) || StoredFields.IsPlain(type))
            return;
        var parts = type.IsArray ? [type.GetElementType()!]
            : StoredFields.IsDictionary(type) ? type.GetGenericArguments()
            : StoredFields.Of(type).Select(field => field.FieldType);
        foreach (var part in parts)
            Admit(part);
    }
}
