using Hollowmere.Services;

namespace Hollowmere.Frame;

/// <summary>Records in a file of the app's document directory.</summary>
public abstract class AbstractDataStorage(string fileName, ISerializer serializer)
    : PersistentDataStorage(FileUtils.GetDocumentPath(fileName), serializer);
