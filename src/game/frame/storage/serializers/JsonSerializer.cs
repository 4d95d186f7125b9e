using System.Text;
using Newtonsoft.Json;

namespace Hollowmere.Frame;

/// <summary>Stores an object as indented JSON in UTF-8.</summary>
/// <param name="root">The type of the stored object, if it is not the usual dictionary.</param>
public sealed class JsonSerializer(Type? root = null) : TypedJsonSerializer(root)
{
    public string ToText(object data)
    {
        using var stream = new MemoryStream();
        Serialize(data, stream);
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    protected override JsonWriter OpenWriter(Stream stream) =>
        new JsonTextWriter(new StreamWriter(stream, leaveOpen: true)) { Formatting = Formatting.Indented };

    protected override JsonReader OpenReader(Stream stream) => new JsonTextReader(new StreamReader(stream, leaveOpen: true));
}
