namespace Hollowmere.Frame;

/// <summary>Records in a binary file of the document directory. The game's own saves are of this kind.</summary>
public class BinaryDataStorage(string fileName) : AbstractDataStorage(fileName, new BinarySerializer());
