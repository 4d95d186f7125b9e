namespace Hollowmere.Frame;

/// <summary>Stores an object as MS-NRBF records, which name each class and member beside its value.</summary>
/// <param name="root">The type of the stored object, if it is not the usual dictionary.</param>
public sealed class BinarySerializer(Type? root = null) : ISerializer
{
    readonly StoredTypes types = StoredTypes.For(root);

    public void Serialize(object data, Stream stream)
    {
        types.Verify(data);
        NrbfWriter.Write(data, stream);
    }

    public object? Deserialize(Stream stream) => NrbfReader.Read(stream, types);
}
