namespace Hollowmere.Frame;

/// <summary>Records in a BSON file of the document directory.</summary>
public class BsonDataStorage(string fileName) : AbstractDataStorage(fileName, new BsonSerializer());
