/*
 * Builds typed design objects from JSON by reflection and remembers where each was written, so
 * that later checks can name the spot. Read opens a file, and ReadValue picks a reader by the type
 * of the field to fill; lists and objects call it again for their contents, and a text in place of
 * an object leads to another file. Unusable input ends in a DesignDataException. References
 * between assets stay unresolved here: DesignLinker replaces them afterwards and asks PlaceOf for
 * its messages.
 */
using System.Text.Json;
using Hollowmere.Economy;
using Hollowmere.Params;

namespace Hollowmere.Content;

/// <summary>
/// Fills the public fields of design assets from JSON. A field that is left out keeps its default, one that does not exist is a
/// fault, and a file name may stand in for any object or list.
/// </summary>
sealed class DesignReader(Func<string, byte[]> readFile)
{
    /// <summary>
    /// A name given twice in one object fails the parse, where otherwise one value would silently
    /// hide the other.
    /// </summary>
    static readonly JsonDocumentOptions Syntax = new() { AllowTrailingCommas = true, AllowDuplicateProperties = false };

    /// <summary>
    /// Keyed by identity, so assets with equal contents keep separate places and later changes to
    /// an asset do not lose its entry.
    /// </summary>
    readonly Dictionary<object, DataPlace> places = new(ReferenceEqualityComparer.Instance);

    public T Read<T>(string file) => (T)ReadFile(file, typeof(T), new DataPlace(file));

    /// <summary>Where an asset that this reader made was written down.</summary>
    public DataPlace PlaceOf(object asset) => places[asset];

    /// <summary>
    /// The kind is tested first because TryGetDouble throws on anything but a number. A literal
    /// such as 1e999 can parse as infinity, which the last test refuses.
    /// </summary>
    static double Number(JsonElement json, DataPlace place) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetDouble(out var number) && double.IsFinite(number)
            ? number
            : throw place.Fault("must be a number");

    /// <summary>
    /// Refuses 2.5, and also 3000000000, which does not fit an int.
    /// </summary>
    static int Whole(JsonElement json, DataPlace place) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var number)
            ? number
            : throw place.Fault("must be a whole number");

    static bool Flag(JsonElement json, DataPlace place) =>
        json.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? json.GetBoolean()
            : throw place.Fault("must be true or false");

    static string Text(JsonElement json, DataPlace place) =>
        json.ValueKind == JsonValueKind.String ? json.GetString()! : throw place.Fault("must be a text");

    /// <summary>
    /// The name must match exactly, case included. Enum.Parse alone would also take a number
    /// written as text, such as "3".
    /// </summary>
    static object Choice(Type type, JsonElement json, DataPlace place) =>
        Text(json, place) is var name && Enum.IsDefined(type, name)
            ? Enum.Parse(type, name)
            : throw place.Fault($"must be one of {string.Join(", ", Enum.GetNames(type))}");

    static Sprite Icon(string name, DataPlace place)
    {
        try
        {
            return Icons.Named(name);
        }
        catch (KeyNotFoundException)
        {
            throw place.Fault($"names no picture: {name}");
        }
    }

    /// <summary>
    /// A missing file is blamed on the place that named it, a malformed one on the file itself.
    /// Faults from deeper files pass through both catches unchanged. Nothing is cached: a file
    /// named twice is read twice and gives two separate objects.
    /// </summary>
    object ReadFile(string file, Type type, DataPlace namedAt)
    {
        try
        {
            using var document = JsonDocument.Parse(readFile(file), Syntax);
            return ReadTree(document.RootElement, type, new DataPlace(file));
        }
        catch (FileNotFoundException)
        {
            throw namedAt.Fault($"needs the missing file {file}");
        }
        catch (JsonException error)
        {
            throw new DataPlace(file).Fault($"is not valid JSON: {error.Message.TrimEnd('.')}");
        }
    }

    /// <summary>
    /// The order of the arms matters. Types that are written as text, such as sprites, enums and
    /// ids, must come before the arm that takes a text for a file name. An explicit null matches no
    /// reader and is refused; to get the default, leave the field out.
    /// </summary>
    object ReadValue(JsonElement json, Type type, DataPlace place) => type switch
    {
        _ when type == typeof(SecuredDouble) => new SecuredDouble(Number(json, place)),
        _ when type == typeof(SecuredInt) => new SecuredInt(Whole(json, place)),
        _ when type == typeof(float) => (float)Number(json, place),
        _ when type == typeof(int) => Whole(json, place),
        _ when type == typeof(bool) => Flag(json, place),
        _ when type == typeof(Sprite) => Icon(Text(json, place), place),
        _ when type == typeof(ParameterSelector) => new ParameterSelector(Text(json, place)),
        { IsEnum: true } => Choice(type, json, place),

        // An untyped field refers to another asset. It holds that asset's id until the world is linked.
        _ when type == typeof(string) || type == typeof(object) => Text(json, place),
        _ when json.ValueKind == JsonValueKind.String => ReadNamed(json, type, place),
        _ => ReadTree(json, type, place),
    };

    // A fighter is referred to by its type. A blank design of that type stands in until the world is linked.
    object ReadNamed(JsonElement json, Type type, DataPlace place) => type == typeof(GangsterData)
        ? Placed(new GangsterData { type = (GangsterType)Choice(typeof(GangsterType), json, place) }, place)
        : ReadFile(Text(json, place), type, place);

    object ReadTree(JsonElement json, Type type, DataPlace place)
    {
        // The dictionary is written as a plain list of fighters, and each one's key is taken from
        // its own type.
        if (type == typeof(GangsterDataDictionary))
        {
            var fighters = (GangsterData[])ReadList(json, typeof(GangsterData), place);
            return Placed(new GangsterDataDictionary { gangsters = [.. fighters.Select(data => Pair(data))] }, place);
        }
        return type.GetElementType() is { } itemType ? ReadList(json, itemType, place) : ReadObject(json, type, place);

        static GangsterDataDictionary.KVPair Pair(GangsterData data) => new(data.Type, data);
    }

    Array ReadList(JsonElement json, Type itemType, DataPlace place)
    {
        if (json.ValueKind != JsonValueKind.Array)
            throw place.Fault("must be a list");
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        for (var i = 0; i < items.Length; i++)
            items.SetValue(ReadValue(json[i], itemType, place.Item(i)), i);
        // Lists get no place of their own, so PlaceOf works for their items that are objects but
        // not for the list.
        return items;
    }

    object ReadObject(JsonElement json, Type type, DataPlace place)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw place.Fault("must be an object");
        // Needs a constructor without parameters. The values it sets are the defaults for fields
        // that the JSON leaves out.
        var asset = Activator.CreateInstance(type)!;
        foreach (var entry in json.EnumerateObject())
        {
            var at = place.Field(entry.Name);
            // Finds public fields only, by exact case. Static fields and constants are refused
            // like unknown names.
            if (type.GetField(entry.Name) is not { IsStatic: false } field)
                throw at.Fault($"is not a field of {type.Name}");
            field.SetValue(asset, ReadValue(entry.Value, field.FieldType, at));
        }
        return Placed(asset, place);
    }

    object Placed(object asset, DataPlace place)
    {
        places[asset] = place;
        return asset;
    }
}
