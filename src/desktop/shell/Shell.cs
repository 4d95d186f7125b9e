using Hollowmere.Content;
using Hollowmere.Frame;

namespace Hollowmere.Desktop;

/// <summary>
/// What a phone does around a game: it runs it, pauses it, and puts ads and dialogs over it. Those must go on while the game is
/// paused, so they live in a small run of their own.
/// </summary>
sealed class Shell : IDisposable
{
    readonly StandInAdSdk ads = new();
    readonly DesktopNativeLibrary native;
    readonly Host game;
    readonly Host overlay;
    readonly OverlayScreens screens;
    bool overlayTookInput;

    public Shell(Action<string> openInBrowser, HostSetup setup)
    {
        native = new DesktopNativeLibrary(setup.DataFolder, SendToLauncher, openInBrowser);
        overlay = new Host(setup with { Services = [] });
        screens = new OverlayScreens(ads, native);
        Scenes.Add(new Node(nameof(OverlayScreens)).With(screens));

        var analytics = new LocalAnalytics(new AnalyticsFile(setup.DataFolder, setup.Clock));
        game = new Host(setup with { Services = [.. setup.Services, ads, native, analytics] });
        Scenes.BeginLoad(LauncherScene.Path);
    }

    /// <summary>Where the player's input belongs just now.</summary>
    public InputQueue Input => screens.TakesInput ? overlay.Input : game.Input;

    public bool IsPaused => game.IsPaused;

    public bool WantsToQuit => native.WantsToQuit;

    /// <summary>Runs a frame of the game, unless an ad is up or the player is away; then it only follows the window's size.</summary>
    public void StepGame(float seconds, Viewport viewport, bool attended, Action? draw = null)
    {
        game.MakeCurrent();
        ads.Advance(seconds);
        native.Advance(seconds);
        game.SetPaused(!attended || ads.Showing is not null);
        var takesInput = screens.TakesInput;
        if (takesInput)
            game.Input.Discard();
        // A double-click that closes an ad or an alert would otherwise end on the button of the game that lay under it.
        else if (overlayTookInput)
            game.TakeLastClickFrom(overlay);
        overlayTookInput = takesInput;
        var display = Display.Current;
        if (game.IsPaused)
        {
            // A window that changes size while the player is away shows the game laid out anew, just as it stands: drawn,
            // but not stepped, so that no time passes and nothing wakes.
            if (draw is not null && (display.Width, display.Height) != (viewport.Width, viewport.Height))
            {
                display.Resize(viewport.Width, viewport.Height);
                draw();
            }
            return;
        }
        display.Resize(viewport.Width, viewport.Height);
        game.Step(seconds, draw);
    }

    /// <summary>Runs a frame of whatever lies over the game, and carries out what the player chose there.</summary>
    public void StepOverlay(float seconds, Viewport viewport, Action? draw = null)
    {
        if (!screens.IsNeeded)
            return;
        overlay.MakeCurrent();
        Display.Current.Resize(viewport.Width, viewport.Height);
        overlay.Step(seconds, draw);

        // The choice calls into the game, so it has to be made in the game's run.
        game.MakeCurrent();
        screens.TakeChoice()?.Invoke();
    }

    /// <summary>
    /// Pausing is what saves. A game that is paused already saved when it paused, and tries again if that failed: the
    /// trouble may have gone since. Gives why the latest save failed, or null when it worked.
    /// </summary>
    public Exception? Pause()
    {
        game.MakeCurrent();
        if (game.IsPaused)
            return Scenes.Find<Root>()?.SaveAgain();
        game.SetPaused(true);
        return Scenes.Find<Root>()?.SaveFailure;
    }

    public void Dispose()
    {
        overlay.Dispose();
        game.Dispose();
    }

    void SendToLauncher(string method, string argument) => game.SendMessage(Bootstrap.NodeName, method, argument);
}
