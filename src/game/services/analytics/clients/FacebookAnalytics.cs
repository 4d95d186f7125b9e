/*
 * Adapts the analytics calls to the app events SDK. Initialize reports completion from the SDK's
 * own callback, and readiness is read from the SDK each time instead of being kept here.
 */
namespace Ostrel;

/// <summary>Reports app events, with names and data as they come.</summary>
public sealed class FacebookAnalytics : AbstractAnalytics
{
    readonly IAppEventsSdk sdk = Host.Service<IAppEventsSdk>();

    public override bool Ready => sdk.IsInitialized;

    public override string Name => nameof(FacebookAnalytics);

    public static bool IsFacebookable(string name) => true;

    public override void Initialize(Action<AbstractAnalytics>? onComplete) => sdk.Initialize(() =>
    {
        ConsoleLog.Info("Facebook Initialized");
        // Activation comes before the report, so it is done by the time start-up counts this
        // client.
        sdk.ActivateApp();
        onComplete?.Invoke(this);
    });

    public override void LogEvent(string name, float? value, IReadOnlyDictionary<string, string>? data) =>
        sdk.LogAppEvent(name, value, data?.ToDictionary(pair => pair.Key, object (pair) => pair.Value));
}
