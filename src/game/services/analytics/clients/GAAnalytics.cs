/*
 * Adapts the analytics calls to the game metrics SDK, which has separate kinds of events. Plain
 * events become design events, progress becomes progression, and currency becomes resource events
 * in place of the named events of the base class. StatusOf and PathOf translate the game's
 * progress types for the SDK.
 */
using Hollowmere.Services;

namespace Ostrel;

/// <summary>Reports design, progression and resource events. A design event has no room for data.</summary>
public sealed class GAAnalytics : AbstractAnalytics
{
    readonly IGameMetricsSdk sdk = Host.Service<IGameMetricsSdk>();

    /// <summary>
    /// Analytics.LogEvent therefore never holds an event back from this client.
    /// </summary>
    public override bool Ready => true;

    public override string Name => nameof(GAAnalytics);

    public override void Initialize(Action<AbstractAnalytics>? onComplete)
    {
        var version = Utils.GetAppVersionName();
        // Every build slot gets the app version before the SDK starts.
        for (var i = 0; i < sdk.Builds.Count; i++)
            sdk.Builds[i] = version;
        sdk.Initialize();
        onComplete?.Invoke(this);
    }

    /// <summary>
    /// The data is dropped here. What has to be seen in these reports must be in the name or the
    /// value.
    /// </summary>
    public override void LogEvent(string name, float? value, IReadOnlyDictionary<string, string>? data) =>
        sdk.NewDesignEvent(name, value);

    public override void LogProgress(Analytics.ProgressStatus status, Analytics.IProgress progress, int? score) =>
        sdk.NewProgressionEvent(StatusOf(status), PathOf(progress), score);

    public override void LogEarnCurrency(string currency, int amount, string type, string id) =>
        sdk.NewResourceEvent(ResourceFlow.Source, currency, amount, type, id);

    public override void LogSpendCurrency(string currency, int amount, string type, string id) =>
        sdk.NewResourceEvent(ResourceFlow.Sink, currency, amount, type, id);

    /// <summary>
    /// None, and any value outside the enum, becomes Undefined.
    /// </summary>
    static ProgressionStatus StatusOf(Analytics.ProgressStatus status) => status switch
    {
        Analytics.ProgressStatus.Start => ProgressionStatus.Start,
        Analytics.ProgressStatus.Fail => ProgressionStatus.Fail,
        Analytics.ProgressStatus.Complete => ProgressionStatus.Complete,
        _ => ProgressionStatus.Undefined,
    };

    /// <summary>
    /// The longest path is tried first, and trailing parts without text are left out. If only
    /// Progress01 has text the path has one part; if Progress03 has text, all three are sent, even
    /// with a blank in the middle.
    /// </summary>
    static string[] PathOf(Analytics.IProgress progress) => progress switch
    {
        { Progress03.Length: > 0 } => [progress.Progress01, progress.Progress02, progress.Progress03],
        { Progress02.Length: > 0 } => [progress.Progress01, progress.Progress02],
        _ => [progress.Progress01],
    };
}
