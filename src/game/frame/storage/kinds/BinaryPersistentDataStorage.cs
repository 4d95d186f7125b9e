namespace Hollowmere.Frame;

/// <summary>Records in a binary file at a full path.</summary>
public class BinaryPersistentDataStorage(string path) : PersistentDataStorage(path, new BinarySerializer());
