namespace Hollowmere.Frame;

/// <summary>Records in a JSON file at a full path.</summary>
public class JsonPersistentDataStorage(string path) : PersistentDataStorage(path, new JsonSerializer())
{
    /// <summary>The content as text, for inspection.</summary>
    public string Json() => new JsonSerializer().ToText(Data);
}
