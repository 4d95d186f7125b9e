/*
 * Writes an object tree as an MS-NRBF message, breadth first. WriteMessage drains a queue that
 * starts with the root: each array or class taken from it is written at the top level, and the
 * arrays and classes inside it become references and join the queue. Nulls, strings and primitives
 * are written in place. Objects, strings and libraries draw their ids from one counter, so no two
 * share one. The input must be a tree: an object held in two places is written twice, and a cycle
 * would keep the queue from emptying.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Text;

namespace Hollowmere.Frame;

/// <summary>
/// Writes a tree of stored types as MS-NRBF. Every array is an object array, typed again by the field that holds it, and a
/// dictionary is a class with an array of keys and an array of values.
/// </summary>
sealed class NrbfWriter(BinaryWriter output)
{
    /// <summary>
    /// NrbfReader looks the columns up by these names, so changing one makes existing files with
    /// dictionaries unreadable.
    /// </summary>
    public const string KeysMember = "Keys";
    public const string ValuesMember = "Values";

    const int RootId = 1;
    const int NoHeaderId = -1;
    const int MajorVersion = 1;
    const int MinorVersion = 0;
    const byte PrimitiveMember = 0;
    /// <summary>
    /// Strings, arrays and classes are all declared as plain objects; the record that stands in the
    /// member's place tells what it is.
    /// </summary>
    const byte ObjectMember = 2;

    readonly Queue<(int Id, object Value)> referenced = new();
    /// <summary>
    /// The id of the first object written of each type, whose record holds the names and types of
    /// the members.
    /// </summary>
    readonly Dictionary<Type, int> describedClasses = [];
    readonly Dictionary<Assembly, int> libraries = [];
    int lastId = RootId;

    /// <summary>
    /// An unstorable value throws when part of the message is already in the stream, so the target
    /// should not be the only good copy. DataStorage writes to its "-tmp" file first.
    /// </summary>
    public static void Write(object root, Stream stream)
    {
        using var output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        new NrbfWriter(output).WriteMessage(root);
    }

    void WriteMessage(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaderId, MajorVersion, MinorVersion);
        referenced.Enqueue((RootId, root));
        while (referenced.TryDequeue(out var next))
        {
            if (next.Value is Array items)
                WriteArray(next.Id, items);
            else
                WriteClass(next.Id, next.Value);
        }
        Begin(SerializationRecordType.MessageEnd);
    }

    void WriteArray(int id, Array items)
    {
        Begin(SerializationRecordType.ArraySingleObject, id, items.Length);
        // The element type goes along as the declared type: an int[] inside an int[][] is
        // accepted, but one inside an object[] is refused.
        foreach (var item in items)
            WriteValue(item, items.GetType().GetElementType()!);
    }

    void WriteClass(int id, object value)
    {
        var type = value.GetType();
        var members = MembersOf(value);
        // Only the first object of a type carries the layout. If two of one type have ids 2 and 5,
        // the second is written as ClassWithId 5, 2 and then its values.
        if (describedClasses.TryAdd(type, id))
            Describe(id, type, members);
        else
            Begin(SerializationRecordType.ClassWithId, id, describedClasses[type]);

        foreach (var member in members)
        {
            // The layout has already given the type of a primitive member, so its bare bytes
            // follow. An int in an object field takes the other branch and brings its own type
            // code.
            if (member.Type.IsPrimitive)
                WritePrimitive(member.Value!);
            else
                WriteValue(member.Value, member.Type);
        }
    }

    void Describe(int id, Type type, Member[] members)
    {
        // LibraryId may write a record of its own, so it has to run before the class record
        // begins.
        int? library = type.Assembly == typeof(object).Assembly ? null : LibraryId(type.Assembly);
        var kind = library is null
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes;
        Begin(kind, id);
        output.Write(StoredTypes.NameOf(type));
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        // The order is fixed: all names, a kind for each member, then codes for the primitives
        // alone. An int and a string member give 0, 2 and then 8.
        foreach (var member in members)
            output.Write(member.Type.IsPrimitive ? PrimitiveMember : ObjectMember);
        foreach (var member in members.Where(member => member.Type.IsPrimitive))
            output.Write(PrimitiveCode(member.Type));
        if (library is not null)
            output.Write(library.Value);
    }

    int LibraryId(Assembly assembly)
    {
        if (libraries.TryGetValue(assembly, out var id))
            return id;
        libraries[assembly] = id = ++lastId;
        Begin(SerializationRecordType.BinaryLibrary, id);
        // The name goes without a version. The reader matches types by their full names and
        // ignores the assembly.
        output.Write(assembly.GetName().Name!);
        return id;
    }

    void WriteValue(object? value, Type declared)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case string text:
                // Each string takes a new id, and equal texts are written out again.
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            case ValueType when value.GetType().IsPrimitive:
                Begin(SerializationRecordType.MemberPrimitiveTyped);
                output.Write(PrimitiveCode(value.GetType()));
                WritePrimitive(value);
                break;
            // The file would keep no element type for such an array, and the reader rebuilds
            // arrays only where an array type is declared.
            case Array when !declared.IsSZArray:
                throw new InvalidDataException($"A {value.GetType()} can be stored only in a field of an array type.");
            default:
                // Structs too: a class may need a library record first, which the decoder takes only at the top level.
                Begin(SerializationRecordType.MemberReference, ++lastId);
                // The id is given out now, and the object follows later under it.
                referenced.Enqueue((lastId, value));
                break;
        }
    }

    /// <summary>
    /// The cases must match those of PrimitiveCode, so a new type needs one in both. The typed
    /// pattern variables pick the overload and so the width: 4 bytes for an int, 8 for a long.
    /// </summary>
    void WritePrimitive(object value)
    {
        switch (value)
        {
            case bool flag: output.Write(flag); break;
            case byte number: output.Write(number); break;
            case double number: output.Write(number); break;
            case int number: output.Write(number); break;
            case long number: output.Write(number); break;
            case float number: output.Write(number); break;
            default: throw Unstorable(value.GetType());
        }
    }

    /// <summary>
    /// Each number takes 4 bytes, so the stream header with its four numbers is 17 bytes long.
    /// </summary>
    void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }

    /// <summary>
    /// Dictionaries are caught first, so that their entries are written and not their private
    /// fields. Keys and Values run in the same order, which keeps each pair at one index.
    /// </summary>
    static Member[] MembersOf(object value) => value is IDictionary entries
        ? [Column(KeysMember, entries.Keys, value, 0), Column(ValuesMember, entries.Values, value, 1)]
        : [.. StoredFields.Of(value.GetType()).Select(field => Field(field, value))];

    static Member Field(FieldInfo field, object owner) => new(StoredFields.NameOf(field), field.FieldType, field.GetValue(owner));

    static Member Column(string name, ICollection items, object dictionary, int typeArgument)
    {
        // The array is typed by the dictionary's type argument, not by its items, so an empty
        // dictionary still gives two arrays, of length 0.
        var array = Array.CreateInstance(dictionary.GetType().GetGenericArguments()[typeArgument], items.Count);
        items.CopyTo(array, 0);
        return new Member(name, array.GetType(), array);
    }

    // The format's PrimitiveTypeEnumeration.
    static byte PrimitiveCode(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Byte => 2,
        TypeCode.Double => 6,
        TypeCode.Int32 => 8,
        TypeCode.Int64 => 9,
        TypeCode.Single => 11,
        _ => throw Unstorable(type),
    };

    static InvalidDataException Unstorable(Type type) => new($"A {type} cannot be stored.");

    /// <summary>
    /// Type is the declared type, not that of the value, so all objects of a class share one
    /// layout.
    /// </summary>
    readonly record struct Member(string Name, Type Type, object? Value);
}
