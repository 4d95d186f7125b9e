namespace Hollowmere.Platform;

/// <summary>What a download came to: a body, or why there is none.</summary>
public sealed record HttpResult(byte[]? Body, string? Error);
