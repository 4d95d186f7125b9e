using Hollowmere.Params;
using Hollowmere.Services;

namespace Hollowmere.Frame;

/// <summary>Records in a file of the app's document directory.</summary>
public abstract class AbstractDataStorage(string fileName, ISerializer serializer)
    : PersistentDataStorage(FileUtils.GetDocumentPath(fileName), serializer)
{
    const double LargestAmount = 1e100;

    /// <summary>Whether a stored value can be a sum that the player owns. One damaged bit is enough to make it absurd.</summary>
    protected static bool IsAmount(object? value) => value is SecuredDouble { Value: >= 0 and <= LargestAmount };
}
