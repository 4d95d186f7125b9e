namespace Hollowmere.Frame;

/// <summary>A typed dictionary in a binary file at a full path.</summary>
public class BinaryDictionaryDataStorage<K, V>(string path)
    : DictionaryDataStorage<K, V>(path, new BinarySerializer(typeof(Dictionary<K, V>))) where K : notnull;
