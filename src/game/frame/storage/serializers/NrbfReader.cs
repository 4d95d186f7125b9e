/*
 * Decodes an MS-NRBF stream and rebuilds the objects in it from the root down. ReadValue passes
 * class records to ReadClass and arrays to ReadArray, and these call it again for their contents,
 * one level deeper. Class names from the file are looked up in StoredTypes, and each value must
 * fit the type declared by the field or array that receives it. One budget is shared by the whole
 * read.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace Hollowmere.Frame;

/// <summary>Rebuilds what <see cref="NrbfWriter"/> wrote from decoded records, creating stored types only.</summary>
sealed class NrbfReader(StoredTypes types)
{
    readonly StorageBudget budget = new();

    public static object? Read(Stream stream, StoredTypes types) =>
        new NrbfReader(types).ReadValue(NrbfDecoder.Decode(stream, leaveOpen: true), typeof(object), 0);

    object? ReadValue(object? raw, Type declared, int depth)
    {
        // Charged before anything below this value is built, nulls included. The depth is 0 at the
        // root.
        budget.Spend(depth);
        var value = raw switch
        {
            ClassRecord record => ReadClass(record, depth),
            SZArrayRecord<SerializationRecord> record when declared.IsSZArray => ReadArray(record, declared, depth),
            PrimitiveTypeRecord record => record.Value,
            _ => raw,
        };
        // Null fits only where the declared type is not a value type, so a null for an int field
        // is refused.
        var fits = value is null ? !declared.IsValueType : declared.IsAssignableFrom(types.Of(value));
        return fits ? value : throw new InvalidDataException($"A {declared} was expected, but {value?.GetType()} was found.");
    }

    Array ReadArray(SZArrayRecord<SerializationRecord> record, Type type, int depth)
    {
        // The budget sees the length before GetArray and the new array take room for it, so this
        // must come first.
        budget.Expect(record.Length);
        var records = record.GetArray();
        // The file knows only object arrays, so the element type comes from the declared type:
        // three numbers for an int[] field come back as an int[3].
        var items = Array.CreateInstanceFromArrayType(type, records.Length);
        for (var i = 0; i < records.Length; i++)
            items.SetValue(ReadValue(records[i], type.GetElementType()!, depth + 1), i);
        return items;
    }

    object ReadClass(ClassRecord record, int depth)
    {
        var type = types.Named(NameOf(record.TypeName));
        if (type.IsArray || StoredFields.IsPlain(type))
            throw new InvalidDataException($"A {type} is not stored as a class.");
        var value = StoredFields.Blank(type);
        if (value is IDictionary entries)
            return ReadEntries(record, entries, depth);

        // A field may be missing, as it is in an older build's file. A name that is no field means damage.
        foreach (var name in record.MemberNames)
        {
            // Fields that the record does not name keep what Blank gave them.
            var field = Array.Find(StoredFields.Of(type), field => StoredFields.NameOf(field) == name)
                ?? throw new InvalidDataException($"{type} has no field {name}.");
            // For a struct, this changes the one box that value holds; unboxing it first would
            // fill a copy.
            field.SetValue(value, ReadValue(record.GetRawValue(name), field.FieldType, depth + 1));
        }
        return value;
    }

    IDictionary ReadEntries(ClassRecord record, IDictionary entries, int depth)
    {
        var keys = Column(NrbfWriter.KeysMember, 0);
        var values = Column(NrbfWriter.ValuesMember, 1);
        // Keys and values are paired by position alone.
        if (keys.Length != values.Length)
            throw new InvalidDataException($"There are {keys.Length} keys for {values.Length} values.");
        // A Dictionary's Add throws on a null or repeated key, where its indexer would let the
        // later of two equal keys win.
        for (var i = 0; i < keys.Length; i++)
            entries.Add(keys.GetValue(i)!, values.GetValue(i));
        return entries;

        // Index 0 is the key type and 1 the value type, so a Dictionary<string, object> has a
        // string[] and an object[]. The depth stays the same because ReadArray adds the level for
        // the items.
        Array Column(string name, int typeArgument) =>
            record.GetRawValue(name) is SZArrayRecord<SerializationRecord> column
                ? ReadArray(column, entries.GetType().GetGenericArguments()[typeArgument].MakeArrayType(), depth)
                : throw new InvalidDataException($"A dictionary has no {name}.");
    }

    // The same spelling as StoredTypes.NameOf, whatever assemblies the file mentions.
    static string NameOf(TypeName name) =>
        name.IsSZArray ? NameOf(name.GetElementType()) + "[]"
        : name.IsConstructedGenericType
            ? $"{name.GetGenericTypeDefinition().FullName}[{string.Join(',', name.GetGenericArguments().Select(NameOf))}]"
            : name.FullName;
}
