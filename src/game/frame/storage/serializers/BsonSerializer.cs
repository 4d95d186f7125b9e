using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace Hollowmere.Frame;

/// <summary>Stores an object as BSON.</summary>
/// <param name="root">The type of the stored object, if it is not the usual dictionary.</param>
public sealed class BsonSerializer(Type? root = null) : TypedJsonSerializer(root)
{
    protected override JsonWriter OpenWriter(Stream stream) => new BsonDataWriter(stream) { CloseOutput = false };

    protected override JsonReader OpenReader(Stream stream) => new BsonDataReader(new BoundedReader(stream));

    // The library makes room for a run of bytes on the file's word alone.
    sealed class BoundedReader(Stream stream) : BinaryReader(stream, Encoding.UTF8, leaveOpen: true)
    {
        public override byte[] ReadBytes(int count) =>
            count <= StorageBudget.MaxFileBytes
                ? base.ReadBytes(count)
                : throw new InvalidDataException($"{count} bytes are too many.");
    }
}
