/*
 * Writes an object graph through a JSON writer and reads it back, with the writer and reader
 * supplied by the subclass. Both directions share one configured library serializer, whose binder
 * resolves names only among the root's stored types and whose contracts map fields instead of
 * public members. The graph is verified before writing and again after reading.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Hollowmere.Frame;

/// <summary>What JSON and BSON share: objects go field by field under a type name, and only stored types return.</summary>
public abstract class TypedJsonSerializer : ISerializer
{
    /// <summary>
    /// Shared by all instances because the resolver caches a contract per type, so the reflection
    /// is not repeated for each serializer.
    /// </summary>
    static readonly FieldContracts Contracts = new();

    readonly StoredTypes types;
    readonly Newtonsoft.Json.JsonSerializer library;

    protected TypedJsonSerializer(Type? root)
    {
        types = StoredTypes.For(root);
        // Verify counts the root as depth 0 and accepts 32, which makes 33 levels, hence the extra
        // one for the reader. Replace stops stored items from being added to a collection that a
        // constructor has already filled.
        library = new Newtonsoft.Json.JsonSerializer
        {
            TypeNameHandling = TypeNameHandling.Objects,
            SerializationBinder = new Binder(types),
            TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Full,
            ContractResolver = Contracts,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            MissingMemberHandling = MissingMemberHandling.Error,
            DateParseHandling = DateParseHandling.None,
            FloatFormatHandling = FloatFormatHandling.Symbol,
            MaxDepth = StorageBudget.MaxDepth + 1,
        };
    }

    public void Serialize(object data, Stream stream)
    {
        // Comes before the writer is opened, so a rejected graph leaves the stream untouched.
        types.Verify(data);
        using var writer = OpenWriter(stream);
        library.Serialize(writer, data);
    }

    public object? Deserialize(Stream stream)
    {
        using var reader = OpenReader(stream);
        var data = library.Deserialize<object>(reader) ?? throw new InvalidDataException("The file holds nothing.");

        // Whatever names no type comes back as the library's own tokens, which the binder never sees.
        types.Verify(data);
        return data;
    }

    protected abstract JsonWriter OpenWriter(Stream stream);

    protected abstract JsonReader OpenReader(Stream stream);

    sealed class Binder(StoredTypes types) : ISerializationBinder
    {
        public Type BindToType(string? assemblyName, string typeName) => types.Named(typeName);

        public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = (null, StoredTypes.NameOf(serializedType));
    }

    sealed class FieldContracts : DefaultContractResolver
    {
        protected override JsonObjectContract CreateObjectContract(Type objectType)
        {
            var contract = new JsonObjectContract(objectType) { DefaultCreator = () => StoredFields.Blank(objectType) };
            foreach (var field in StoredFields.Of(objectType))
            {
                // The backing field of an auto-property Gold is stored as "Gold". Names must be
                // unique across the base classes too, since Add throws on a repeated one.
                contract.Properties.Add(new JsonProperty
                {
                    PropertyName = StoredFields.NameOf(field),
                    PropertyType = field.FieldType,
                    ValueProvider = new ReflectionValueProvider(field),
                    Readable = true,
                    Writable = true,
                });
            }
            return contract;
        }
    }
}
