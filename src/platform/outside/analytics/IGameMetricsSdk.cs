namespace Hollowmere.Platform;

/// <summary>An analytics SDK made for games: design, progression and resource events.</summary>
public interface IGameMetricsSdk
{
    /// <summary>The build's name on each platform that the SDK is set up for.</summary>
    IList<string> Builds { get; }

    void Initialize();

    void NewDesignEvent(string name, float? value);

    /// <summary>The path has one to three parts.</summary>
    void NewProgressionEvent(ProgressionStatus status, IReadOnlyList<string> path, int? score);

    void NewResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);
}
