/*
 * Imitates the life of an ad with countdowns that only Advance moves. Load starts a slot's
 * countdown, Advance marks the slot loaded when it ends, Show turns a loaded slot into Showing,
 * and Advance or Skip closes it again. State is changed before the matching callback is invoked,
 * so a handler sees the new state and may call back in, for example to load the next ad.
 */
namespace Hollowmere.Desktop;

/// <summary>Stands in for an ad network, so that every video reward can be had. The window draws what it holds.</summary>
sealed class StandInAdSdk : IAdSdk
{
    public const float LoadSeconds = 1;
    public const float RewardedSeconds = 5;
    public const float InterstitialSeconds = 3;

    const int CannotShowCode = -1;
    const string RewardLabel = "reward";

    /// <summary>
    /// SlotOf uses the kind's numeric value as the index, so the order here must follow the values
    /// of AdKind.
    /// </summary>
    readonly Slot[] slots = [new(AdKind.Interstitial, InterstitialSeconds), new(AdKind.Rewarded, RewardedSeconds)];
    bool isStarting;
    bool isStarted;
    bool hasKey;
    string banner = "none";
    /// <summary>
    /// Null means out of date. OverlayScreens compares lists by reference and builds the debugger
    /// anew for a new one, so whatever changes a shown value has to clear this, and nothing should
    /// clear it every frame.
    /// </summary>
    string[]? debuggerLines;

    public AdSdkCallbacks Callbacks { get; } = new();

    public bool HasUserConsent
    {
        get;
        set => (field, debuggerLines) = (value, null);
    }

    /// <summary>While there is one, the window keeps the game paused.</summary>
    public AdOnScreen? Showing { get; private set; }

    public bool IsDebuggerOpen { get; private set; }

    /// <summary>The same list until something in it changes.</summary>
    public IReadOnlyList<string> DebuggerLines => debuggerLines ??=
    [
        $"Network: {(isStarted ? "stand-in, running" : "not started")}",
        $"Key: {(hasKey ? "set" : "missing")}",
        $"Consent: {(HasUserConsent ? "given" : "not given")}",
        .. slots.Select(Describe),
        $"Banner: {banner}",
    ];

    public void SetKey(string key) => (hasKey, debuggerLines) = (key.Length > 0, null);

    /// <summary>
    /// Only notes the request; the next Advance starts the SDK and reports it. Once started,
    /// further calls do nothing.
    /// </summary>
    public void Initialize() => isStarting = !isStarted;

    public bool IsReady(AdKind kind, string unit) => SlotOf(kind).IsLoaded;

    public void Load(AdKind kind, string unit)
    {
        var slot = SlotOf(kind);
        slot.Unit = unit;
        // A load under way keeps its countdown: a second call with 0.4 seconds left still ends in
        // 0.4. The unit is replaced all the same, so Loaded reports the latest.
        slot.SecondsUntilLoaded ??= LoadSeconds;
        debuggerLines = null;
    }

    public void Show(AdKind kind, string unit)
    {
        var slot = SlotOf(kind);
        // Only one ad can be up at a time. A refused call leaves the slot as it is, so an ad that
        // is already loaded can still be shown later.
        if (!slot.IsLoaded || Showing is not null)
        {
            Callbacks[kind].DisplayFailed?.Invoke(unit, CannotShowCode);
            return;
        }
        // One load pays for one showing; the slot needs another Load after this.
        slot.IsLoaded = false;
        slot.TimesShown++;
        Showing = new AdOnScreen(kind, slot.Duration, slot.Duration);
        debuggerLines = null;
        Callbacks[kind].Displayed?.Invoke(unit);
    }

    public void CreateBanner(string unit, BannerAnchor anchor) => NoteBanner($"created at {anchor}");

    public void ShowBanner(string unit) => NoteBanner("asked to show");

    public void HideBanner(string unit) => NoteBanner("hidden");

    public void DestroyBanner(string unit) => NoteBanner("none");

    public void ShowDebugger() => IsDebuggerOpen = true;

    public void CloseDebugger() => IsDebuggerOpen = false;

    /// <summary>Call it every frame, also while the game is paused. What it reports waits in the game's queue.</summary>
    public void Advance(float seconds)
    {
        if (isStarting)
        {
            (isStarting, isStarted, debuggerLines) = (false, true, null);
            Callbacks.Initialized?.Invoke(ConsentDialogState.DoesNotApply);
        }
        foreach (var slot in slots)
            AdvanceLoad(slot, seconds);
        if (Showing is not { } ad)
            return;
        // The time may drop below zero here, say from 0.01 to -0.006 after a frame of 0.016, but
        // Close then clears Showing within the same call.
        Showing = ad with { SecondsLeft = ad.SecondsLeft - seconds };
        if (ad.SecondsLeft <= seconds)
            Close(watched: true);
    }

    /// <summary>Closes the ad early, which forfeits its reward.</summary>
    public void Skip() => Close(watched: false);

    Slot SlotOf(AdKind kind) => slots[(int)kind];

    string Describe(Slot slot)
    {
        // Showing is tested first because a slot may load its next ad while its last one is still
        // up.
        var state = Showing?.Kind == slot.Kind ? "showing"
            : slot.IsLoaded ? "ready"
            : slot.SecondsUntilLoaded is null ? "not loaded"
            : "loading";
        return $"{slot.Kind}: {state}, {slot.TimesShown} shown";
    }

    void NoteBanner(string state) => (banner, debuggerLines) = (state, null);

    void AdvanceLoad(Slot slot, float seconds)
    {
        // Without a load under way this stays null, and null is not <= 0, so the method returns.
        // With frames of 0.4 seconds a load goes 0.6, 0.2, -0.2 and completes on the third.
        slot.SecondsUntilLoaded -= seconds;
        if (slot.SecondsUntilLoaded is not <= 0)
            return;
        (slot.SecondsUntilLoaded, slot.IsLoaded, debuggerLines) = (null, true, null);
        Callbacks[slot.Kind].Loaded?.Invoke(slot.Unit);
    }

    void Close(bool watched)
    {
        // With no ad up there is nothing to close, so a late Skip reports nothing.
        if (Showing is not { Kind: var kind })
            return;
        (Showing, debuggerLines) = (null, null);
        var unit = SlotOf(kind).Unit;
        // The reward is reported before Hidden, so the game has it by the time it hears that the
        // ad is gone. A skipped ad or an interstitial reports only Hidden.
        if (watched && kind == AdKind.Rewarded)
            Callbacks.Rewarded.RewardEarned?.Invoke(unit, RewardLabel, 1);
        Callbacks[kind].Hidden?.Invoke(unit);
    }

    sealed record Slot(AdKind Kind, float Duration)
    {
        public string Unit = "";
        /// <summary>
        /// Null when no load is under way, which is not the same as loaded: IsLoaded tells that.
        /// </summary>
        public float? SecondsUntilLoaded;
        public bool IsLoaded;
        public int TimesShown;
    }
}
