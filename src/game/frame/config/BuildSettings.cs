using Hollowmere.Services;

namespace Hollowmere.Frame;

/// <summary>What the publisher of a build supplies, as an asset. The source holds no address and no key.</summary>
public sealed class BuildSettings
{
    public const string PATH = "BuildSettings";

    static readonly BuildSettings Unset = new();

    public static BuildSettings Current => Assets.Load<BuildSettings>(PATH) ?? Unset;

    /// <summary>The store's scheme and host name, without a slash at the end.</summary>
    public string StoreHost { get; init; } = "";

    /// <summary>Sixteen lower-case letters and digits. Secured preferences cannot be used without it.</summary>
    public string SecuredPrefsKey { get; init; } = "";

    /// <summary>Where the remote file of "name=value" lines lies. Without an address nothing is requested.</summary>
    public string RemoteFileUrl { get; init; } = "";

    /// <summary>A service that answers with a random picture of 720 by 1080, for the mock ads. It too may be left out.</summary>
    public string MockPictureUrl { get; init; } = "";

    public AdSettings Ads { get; init; } = new();

    public AnalyticsSettings Analytics { get; init; } = new();
}
