/*
 * Tests the binary, JSON and BSON serializers, alone and beneath a storage, with the same data
 * where possible. Write and Read pass a value through a byte array, so a test can alter the bytes
 * in between. Serializer picks the format, and its root type widens what may be stored beyond the
 * built-in types. The later tests feed in foreign types, cycles, false sizes and random damage,
 * which must end in a refusal or in fresh data.
 */
using System.Formats.Nrbf;
using System.Text;
using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Tests.Frame;

public sealed class SerializerTests : IDisposable
{
    readonly TestHost run = new();

    public static TheoryData<string> Formats => ["binary", "json", "bson"];

    public void Dispose() => run.Dispose();

    [Theory]
    [MemberData(nameof(Formats))]
    public void Every_kind_of_value_reads_back_as_it_was_written(string format)
    {
        var written = new PersistentDataStorage("file", Serializer(format));
        // The values sit where a format could bend them: a text that looks like a date, letters
        // outside ASCII, the extreme integers and fractions with no exact binary form.
        written.SetString("text", "2030-06-01T12:00:00Z ığü");
        // A stored null must come back as null and not as the default "" given when reading.
        written.SetString("null", null);
        written.SetInt("int", int.MinValue);
        written.SetLong("long", long.MaxValue);
        written.SetFloat("float", 0.1f);
        written.SetDouble("double", 1 / 3.0);
        written.SetBool("bool", true);
        written.SetSecuredInt("level", 12);
        written.SetSecuredLong("count", long.MinValue);
        written.SetSecuredFloat("ratio", 0.3f);
        written.SetSecuredDouble("gold", 1.5e300);
        written.SetColor("colour", new Color(0.1f, 0.2f, 0.3f, 0));
        written.SetVector2("flat", new Vector2(1, 2));
        written.SetVector3("point", new Vector3(1, 2, 3));
        written.Save();

        var read = new PersistentDataStorage("file", Serializer(format));

        // A failed load would log an error and leave defaults, so this check shows the real cause
        // first.
        Assert.Empty(run.Log.Errors);
        Assert.Equal(("2030-06-01T12:00:00Z ığü", null), (read.GetString("text", ""), read.GetString("null", "")));
        Assert.Equal((int.MinValue, long.MaxValue), (read.GetInt("int", 0), read.GetLong("long", 0)));
        Assert.Equal((0.1f, 1 / 3.0), (read.GetFloat("float", 0), read.GetDouble("double", 0)));
        Assert.True(read.GetBool("bool", false));
        Assert.Equal((12, long.MinValue), (read.GetSecuredInt("level", 0).Value, read.GetSecuredLong("count", 0).Value));
        Assert.Equal((0.3f, 1.5e300), (read.GetSecuredFloat("ratio", 0).Value, read.GetSecuredDouble("gold", 0).Value));
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0), read.GetColor("colour", default));
        Assert.Equal(new Vector2(1, 2), read.GetVector2("flat", default));
        Assert.Equal(new Vector3(1, 2, 3), read.GetVector3("point", default));
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void A_record_reads_back_with_its_inherited_fields_and_its_arrays(string format)
    {
        var serializer = Serializer(format, typeof(Ledger));

        var read = Assert.IsType<Ledger>(Read(serializer, Write(serializer, Sample())));

        Assert.Equal((9, true, Language.Korean), (read.level.Value, read.conquered, read.language));
        // The null element must keep its place in the array, between the two defenders.
        Assert.Equal([0.25, null, -1], read.defenders.Select(defender => defender?.hpRatio.Value));
        Assert.Empty(read.next!.defenders);
    }

    [Fact]
    public void A_bson_storage_shows_its_content_as_json_with_type_names()
    {
        var storage = new BsonPersistentDataStorage("file");
        storage.SetSecuredInt("level", 12);

        Assert.Contains($"\"$type\": \"{typeof(SecuredInt)}\"", storage.Json());
    }

    [Fact]
    public void The_binary_form_names_classes_and_fields_for_any_decoder()
    {
        // An independent decoder reads the bytes, so the test does not depend on the serializer's
        // own reading code.
        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(Write(new BinarySerializer(typeof(Ledger)), Sample())));

        Assert.True(record.TypeNameMatches(typeof(Ledger)));
        // The inherited field comes first, then the class's own fields in declared order.
        Assert.Equal(["level", "conquered", "language", "defenders", "next"], record.MemberNames);
        Assert.True(record.GetBoolean("conquered"));
        Assert.True(record.GetClassRecord("level")!.TypeNameMatches(typeof(SecuredInt)));
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void A_file_that_names_a_foreign_type_is_unreadable(string format)
    {
        // Writing succeeds because this serializer has Ledger as its root; the reader below has no
        // root and must refuse the name.
        var bytes = Write(Serializer(format, typeof(Ledger)), new Dictionary<string, object> { ["record"] = Sample() });

        var refusal = Assert.ThrowsAny<Exception>(() => Read(Serializer(format), bytes));

        // The whole exception text is searched, because the message may sit in an inner exception.
        Assert.Contains("Ledger is not a stored type", refusal.ToString());
    }

    /// <summary>
    /// In turn: a type outside the stored ones, an object without a type name inside a list, a
    /// record that refers to itself, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("""{ "$type": "System.IO.FileInfo, System.IO.FileSystem", "fileName": "x" }""")]
    [InlineData("""{ "$type": "System.Collections.Generic.Dictionary`2[System.String,System.Object]", "a": [{ "b": 1 }] }""")]
    [InlineData("""{ "$id": "1", "$type": "Hollowmere.Tests.Frame.Ledger", "next": { "$ref": "1" } }""")]
    [InlineData("")]
    public void Json_with_foreign_untyped_or_circular_content_is_unreadable(string json) =>
        Assert.ThrowsAny<Exception>(() => Read(new JsonSerializer(typeof(Ledger)), Encoding.UTF8.GetBytes(json)));

    [Fact]
    public void A_binary_file_that_runs_in_a_circle_or_claims_a_huge_array_is_unreadable()
    {
        var serializer = new BinarySerializer(typeof(Chain));
        var bytes = Write(serializer, new Chain());

        // The file ends with the null in the last field, the empty array and the end mark.
        const int NullLength = 1, EmptyArrayLength = 9, EndLength = 1;
        // The array record is 9 bytes: one for its kind, four for its id and four for its length.
        // Counting back over it and the end mark gives its start, and the byte before that is the
        // null in Next.
        var arrayAt = bytes.Length - EndLength - EmptyArrayLength;
        // A reference is its kind byte and a four-byte id, lowest byte first; id 1 is the root
        // object.
        byte[] rootReference = [(byte)SerializationRecordType.MemberReference, 1, 0, 0, 0];
        var billion = BitConverter.GetBytes(1_000_000_000);
        // One record of five bytes stands for a billion nulls, so a tiny file can claim an
        // enormous array.
        byte[] billionNulls = [(byte)SerializationRecordType.ObjectNullMultiple, .. billion];

        // The null in Next is replaced by a reference to the root, so the chain leads back to
        // itself.
        byte[] circle = [.. bytes[..(arrayAt - NullLength)], .. rootReference, .. bytes[arrayAt..]];
        // The last four bytes before the end mark are the array's length. They become a billion,
        // followed by the nulls that fill it and the old end mark.
        byte[] huge = [.. bytes[..^(EndLength + sizeof(int))], .. billion, .. billionNulls, bytes[^1]];

        // The two limits differ: the circle is stopped by its depth, the array by its number of
        // values.
        Assert.Contains("deep", Assert.Throws<InvalidDataException>(() => Read(serializer, circle)).Message);
        Assert.Contains("values", Assert.Throws<InvalidDataException>(() => Read(serializer, huge)).Message);
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void No_damage_to_a_file_makes_loading_fail_or_loses_the_file(string format)
    {
        var serializer = Serializer(format, typeof(Ledger));
        var sound = Write(serializer, Sample());
        var disk = run.Device.Files.Contents;
        // At each third position the file is tried cut off there, from empty upwards, and with
        // that one byte replaced. The random byte may equal the old one, which the checks below
        // also allow.
        for (var i = 0; i < sound.Length; i += 3)
        {
            byte[] flipped = [.. sound[..i], (byte)Rng.Range(0, 256), .. sound[(i + 1)..]];
            foreach (var damaged in new[] { sound[..i], flipped })
            {
                disk.Clear();
                disk["file"] = damaged;

                Assert.NotNull(new DataStorage<Ledger>("file", serializer).Data);
                // The same array object must be the only file left, whatever its name: loading may
                // rename a damaged file but not rewrite or delete it.
                Assert.Same(damaged, disk.Values.Single());
            }
        }
    }

    static Ledger Sample() => new()
    {
        level = 9,
        conquered = true,
        language = Language.Korean,
        defenders = [new() { hpRatio = 0.25 }, null, new() { hpRatio = -1 }],
        next = new Ledger(),
    };

    /// <summary>
    /// A null root leaves only the built-in stored types; any name other than json or bson means
    /// binary.
    /// </summary>
    static ISerializer Serializer(string format, Type? root = null) => format switch
    {
        "json" => new JsonSerializer(root),
        "bson" => new BsonSerializer(root),
        _ => new BinarySerializer(root),
    };

    static byte[] Write(ISerializer serializer, object data)
    {
        using var stream = new MemoryStream();
        serializer.Serialize(data, stream);
        return stream.ToArray();
    }

    static object? Read(ISerializer serializer, byte[] bytes) => serializer.Deserialize(new MemoryStream(bytes));

    /// <summary>
    /// Its layout is part of the circle test: names must stay ahead of Next, so that the null is
    /// the last field and the empty array follows it.
    /// </summary>
    sealed class Chain
    {
        public string[] names = [];
        public Chain? Next { get; set; }
    }
}
