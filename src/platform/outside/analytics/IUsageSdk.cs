namespace Hollowmere.Platform;

/// <summary>An analytics SDK that takes events with typed parameters, and that on a phone depends on other software.</summary>
public interface IUsageSdk
{
    const int DependenciesAvailable = 0;

    /// <summary>The name of the parameter that carries an event's value.</summary>
    const string ValueParameter = "value";

    bool NeedsDependencyCheck { get; }

    /// <summary>Ends, on any thread, in <see cref="DependenciesAvailable"/> or another status.</summary>
    Task<int> CheckAndFixDependencies();

    /// <summary>Must come before the first event.</summary>
    void OpenDefaultApp();

    /// <summary>Each parameter is a float or a text.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>>? parameters = null);
}
