namespace Hollowmere.Platform;

/// <summary>Whether a currency was earned or spent.</summary>
public enum ResourceFlow
{
    Source = 1,
    Sink = 2,
}
