namespace Hollowmere.Content;

/// <summary>A fault in the design data. The message names the file and the field, and is meant to be shown as it is.</summary>
public sealed class DesignDataException(string message) : Exception(message);
