namespace Hollowmere.Platform;

/// <summary>Everything that a run takes from the world outside.</summary>
public sealed record HostSetup
{
    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    public required IFileSystem Files { get; init; }

    /// <summary>The folder that holds the preferences.</summary>
    public required string DataFolder { get; init; }

    public required ILogSink Log { get; init; }

    public AssetCatalog Assets { get; init; } = new();

    public Language Language { get; init; } = Language.English;

    /// <summary>What <see cref="Host.Service{T}"/> hands out. The first of a kind wins.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
