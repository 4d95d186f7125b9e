namespace Hollowmere.Frame;

/// <summary>Records in a JSON file of the document directory.</summary>
public class JsonDataStorage(string fileName) : AbstractDataStorage(fileName, new JsonSerializer());
