/*
 * Turns a network's callbacks into the events of IMediation. A derived client calls the protected
 * On methods from whatever thread it is on; each logs there through Report or ReportTrouble, and
 * DispathMainThread then queues the raising of the matching event. Derived clients supply the
 * abstract members, while the consent calls and ShowTestSuite have defaults.
 */
using System.Runtime.CompilerServices;
using Hollowmere.Frame;
using Ostrel;

namespace Hollowmere.Services;

/// <summary>The base of ad clients. It logs what a network reports, on any thread, and raises it on the main thread.</summary>
public abstract class AbstractMediation : IMediation, IGdprAware
{
    public event Action<string>? OnInterstitialLoadedEvent;
    public event Action<string, string>? OnInterstitialLoadFailedEvent;
    public event Action<string>? OnInterstitialDisplayedEvent;
    public event Action<string, string>? OnInterstitialDisplayFailedEvent;
    public event Action<string>? OnInterstitialClickedEvent;
    public event Action<string>? OnInterstitialDismissedEvent;
    public event Action<string>? OnInterstitialExpiredEvent;
    public event Action<string>? OnRewardedAdLoadedEvent;
    public event Action<string, string>? OnRewardedAdLoadFailedEvent;
    public event Action<string>? OnRewardedAdDisplayedEvent;
    public event Action<string, string>? OnRewardedAdDisplayFailedEvent;
    public event Action<string>? OnRewardedAdClickedEvent;
    public event Action<string>? OnRewardedAdDismissedEvent;
    public event Action<string, Mediation.Reward>? OnRewardedAdReceivedRewardEvent;
    public event Action<string>? OnRewardedAdExpiredEvent;

    /// <summary>
    /// Null means not known, and Mediation.GdprApplicable reads that as false.
    /// </summary>
    public bool? IsGdprApplicable { get; protected set; }

    /// <summary>
    /// The full type name with its namespace, such as Hollowmere.Services.MAX, whereas log lines
    /// carry the short one.
    /// </summary>
    public virtual string Name => GetType().ToString();

    public abstract bool HasUserConsent { get; set; }

    public abstract void Initialize(Action? callback, bool supportInterstitial, bool supportBanner);

    public virtual void ShowTestSuite() => Log(nameof(ShowTestSuite), "{0} No Test Suite", GetType());

    public abstract void LoadBanner(Mediation.BannerPosition position);

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract void DestroyBanner();

    public abstract bool IsInterstitialAvailable { get; }

    public abstract void LoadInterstitial();

    public abstract void ShowInterstitial();

    /// <summary>
    /// The lambda reads the event when the queue runs it, not when the network reports, so a
    /// listener removed in between is not called. The other On methods work the same way.
    /// </summary>
    protected virtual void OnInterstitialLoaded(string adUnit) => Report(adUnit, () => OnInterstitialLoadedEvent?.Invoke(adUnit));

    /// <summary>
    /// The log gets unit and error joined in one text, while listeners receive them as two
    /// arguments.
    /// </summary>
    protected virtual void OnInterstitialLoadFailed(string adUnit, string error) =>
        ReportTrouble(Failure(adUnit, error), () => OnInterstitialLoadFailedEvent?.Invoke(adUnit, error));

    protected virtual void OnInterstitialDisplayed(string adUnit) =>
        Report(adUnit, () => OnInterstitialDisplayedEvent?.Invoke(adUnit));

    protected virtual void OnInterstitialDisplayFailed(string adUnit, string error) =>
        ReportTrouble(Failure(adUnit, error), () => OnInterstitialDisplayFailedEvent?.Invoke(adUnit, error));

    protected virtual void OnInterstitialClicked(string adUnit) =>
        Report(adUnit, () => OnInterstitialClickedEvent?.Invoke(adUnit));

    protected virtual void OnInterstitialDismissed(string adUnit) =>
        Report(adUnit, () => OnInterstitialDismissedEvent?.Invoke(adUnit));

    /// <summary>
    /// An expiry has no error text, yet it is logged as an error because the loaded ad is lost.
    /// </summary>
    protected virtual void OnInterstitialExpired(string adUnit) =>
        ReportTrouble(adUnit, () => OnInterstitialExpiredEvent?.Invoke(adUnit));

    public abstract bool IsRewardedAvailable { get; }

    public abstract void LoadRewarded();

    public abstract void ShowRewarded();

    protected virtual void OnRewardedAdLoaded(string adUnit) => Report(adUnit, () => OnRewardedAdLoadedEvent?.Invoke(adUnit));

    protected virtual void OnRewardedAdLoadFailed(string adUnit, string error) =>
        ReportTrouble(Failure(adUnit, error), () => OnRewardedAdLoadFailedEvent?.Invoke(adUnit, error));

    protected virtual void OnRewardedAdDisplayed(string adUnit) =>
        Report(adUnit, () => OnRewardedAdDisplayedEvent?.Invoke(adUnit));

    protected virtual void OnRewardedAdDisplayFailed(string adUnit, string error) =>
        ReportTrouble(Failure(adUnit, error), () => OnRewardedAdDisplayFailedEvent?.Invoke(adUnit, error));

    protected virtual void OnRewardedAdClicked(string adUnit) => Report(adUnit, () => OnRewardedAdClickedEvent?.Invoke(adUnit));

    protected virtual void OnRewardedAdDismissed(string adUnit) =>
        Report(adUnit, () => OnRewardedAdDismissedEvent?.Invoke(adUnit));

    /// <summary>
    /// Queued apart from the dismissal. Nothing here puts the two in order, so listeners must cope
    /// with the order in which the network reports them.
    /// </summary>
    protected virtual void OnRewardedAdReceivedReward(string adUnit, Mediation.Reward reward) =>
        Report("{0}, reward = {1}".Fill(adUnit, reward), () => OnRewardedAdReceivedRewardEvent?.Invoke(adUnit, reward));

    protected virtual void OnRewardedAdExpired(string adUnit) =>
        ReportTrouble(adUnit, () => OnRewardedAdExpiredEvent?.Invoke(adUnit));

    /// <summary>
    /// Empty by default, so a client overrides it only if it has a call to make on consent.
    /// Mediation reaches it through IGdprAware.
    /// </summary>
    public virtual void GrantGdpr() { }

    public virtual void RevokeGdpr() { }

    protected void Log(string method, string format, params ReadOnlySpan<object?> args) =>
        ConsoleLog.Info(Line(method, format.Fill(args)));

    protected void Error(string method, string format, params ReadOnlySpan<object?> args) =>
        ConsoleLog.Error(Line(method, format.Fill(args)));

    static string Failure(string adUnit, string error) => "{0}, error = {1}".Fill(adUnit, error);

    /// <summary>
    /// GetType gives the derived client, so a line names MAX, for example, and not this base class.
    /// </summary>
    string Line(string method, string text) => "{0}.{1}: {2}".Fill(GetType().Name, method, text);

    /// <summary>
    /// The compiler fills in the name of the calling On method, so callers leave that argument out.
    /// A rewarded load of unit A in MAX is logged as MAX.OnRewardedAdLoaded: A.
    /// </summary>
    void Report(string text, Action raise, [CallerMemberName] string method = "")
    {
        // The text goes in as an argument and not as the format, so braces in it are not taken for
        // placeholders.
        Log(method, "{0}", text);
        DispathMainThread(raise);
    }

    /// <summary>
    /// The same path as Report, but at error level.
    /// </summary>
    void ReportTrouble(string text, Action raise, [CallerMemberName] string method = "")
    {
        Error(method, "{0}", text);
        DispathMainThread(raise);
    }

    /// <summary>
    /// Without an executor the event is dropped and only the error line remains. Running the action
    /// here instead would break the rule that listeners are called on the main thread.
    /// </summary>
    void DispathMainThread(Action action)
    {
        if (MainThreadExecutor.Exists)
            MainThreadExecutor.Instance.Queue(action);
        else
            Error(nameof(DispathMainThread), "No MainThreadExecutor Instance");
    }
}
