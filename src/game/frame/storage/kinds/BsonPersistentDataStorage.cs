namespace Hollowmere.Frame;

/// <summary>Records in a BSON file at a full path.</summary>
public class BsonPersistentDataStorage(string path) : PersistentDataStorage(path, new BsonSerializer())
{
    /// <summary>The content as text, for inspection.</summary>
    public string Json() => new JsonSerializer().ToText(Data);
}
