namespace Hollowmere.Platform;

/// <summary>An analytics SDK that takes named events with a value and free parameters.</summary>
public interface IAppEventsSdk
{
    bool IsInitialized { get; }

    /// <summary><paramref name="onReady"/> may run on any thread.</summary>
    void Initialize(Action onReady);

    void ActivateApp();

    void LogAppEvent(string name, float? value, IReadOnlyDictionary<string, object>? parameters);
}
