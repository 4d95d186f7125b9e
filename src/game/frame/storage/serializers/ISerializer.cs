namespace Hollowmere.Frame;

/// <summary>Turns a storage's object into bytes and back. The stream stays open, and bad bytes throw.</summary>
public interface ISerializer
{
    void Serialize(object data, Stream stream);

    object? Deserialize(Stream stream);
}
