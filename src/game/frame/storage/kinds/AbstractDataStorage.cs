using Hollowmere.Params;
using Hollowmere.Services;

namespace Hollowmere.Frame;

/// <summary>Records in a file of the app's document directory.</summary>
public abstract class AbstractDataStorage(string fileName, ISerializer serializer)
    : PersistentDataStorage(FileUtils.GetDocumentPath(fileName), serializer)
{
    /// <summary>Whether a stored value can be a sum that the player owns.</summary>
    /// <remarks>
    /// Income grows with what it buys, so play sets no ceiling short of the largest number; only what no sum can
    /// become (below zero, infinite or no number at all) is refused.
    /// </remarks>
    protected static bool IsAmount(object? value) => value is SecuredDouble { Value: >= 0 and <= double.MaxValue };
}
