namespace Hollowmere.Services;

/// <summary>Credentials for the analytics services whose clients are switched off.</summary>
public sealed class AnalyticsSettings
{
    public string AdjustAppToken { get; init; } = "";

    public string AppsflyerDevKey { get; init; } = "";

    public string D2DAppId { get; init; } = "";

    public string D2DAppSecret { get; init; } = "";

    public bool D2DDebug { get; init; }

    public string TenjinApiKey { get; init; } = "";
}
