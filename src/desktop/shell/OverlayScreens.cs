using Hollowmere.Content;

namespace Hollowmere.Desktop;

/// <summary>Keeps on screen whatever the desktop's stand-ins have to show: an ad, an alert, the ad debugger or a toast.</summary>
sealed class OverlayScreens(StandInAdSdk ads, DesktopNativeLibrary native) : Component
{
    Node canvas = null!;
    (object? Subject, Node? Node) shown;
    Action? choice;

    public bool TakesInput => ads.Showing is not null || native.Alert is not null || ads.IsDebuggerOpen;

    /// <summary>Whether there is anything to show, or to clear away.</summary>
    public bool IsNeeded => TakesInput || native.Toast is not null || shown.Node is not null;

    /// <summary>What the most urgent screen is about. The screen is built anew when this changes.</summary>
    object? Subject =>
        ads.Showing?.Kind ?? (object?)native.Alert ?? (ads.IsDebuggerOpen ? ads.DebuggerLines : (object?)native.Toast?.Message);

    /// <summary>What the player pressed in the last frame, if anything.</summary>
    public Action? TakeChoice()
    {
        var taken = choice;
        choice = null;
        return taken;
    }

    protected override void OnStart()
    {
        var camera = Node.Add(InterfaceLook.NewCamera());
        canvas = Scenes.Add(InterfaceLook.Screen("Overlay", camera, order: 0));
    }

    protected override void OnUpdate()
    {
        var subject = Subject;
        if (!Equals(subject, shown.Subject))
        {
            // Clicks meant for the last screen must not land on the next.
            Host.Current.Input.Discard();
            shown.Node?.DestroyNow();
            shown = (subject, Build(subject));
            shown.Node?.SetParent(canvas);
        }
        if (!Controls.BackPressed)
            return;
        if (subject is Alert alert)
            Answer(alert.Buttons is [.., var last] ? last.Index : 0);
        else if (subject is IReadOnlyList<string>)
            choice = ads.CloseDebugger;
    }

    Node? Build(object? subject) => subject switch
    {
        AdKind kind => AdCard.Build(kind, () => ads.Showing, () => choice = ads.Skip),
        Alert alert => SystemDialogs.Alert(alert, Answer),
        IReadOnlyList<string> lines => SystemDialogs.AdDebugger(lines, () => choice = ads.CloseDebugger),
        string message => SystemDialogs.Toast(message),
        _ => null,
    };

    void Answer(int button) => choice = () => native.Answer(button);
}
