using Hollowmere.Desktop;
using static SDL.SDL3;

namespace Hollowmere.Tests.Desktop;

/// <summary>A window of the test's own on a virtual screen, which takes the focus from the game as any other window does.</summary>
sealed class OtherWindow : IDisposable
{
    readonly VirtualScreen screen;
    readonly Window window;
    readonly string id;

    public OtherWindow(VirtualScreen screen)
    {
        this.screen = screen;
        Assert.Equal(0, SDL_setenv_unsafe("DISPLAY", screen.Name, overwrite: 1));
        window = new Window();
        var search = $"search --onlyvisible --pid {Environment.ProcessId}";
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (screen.Xdotool(search) is [] && waited.Elapsed < TimeSpan.FromSeconds(30))
            Thread.Sleep(50);
        id = screen.Xdotool(search) is [var found, ..] ? found : throw new TimeoutException("The other window never showed.");

        // Small, and in the screen's top right corner, where it covers no picture that a test looks at.
        screen.Xdotool($"windowsize --sync {id} 270 480 windowmove --sync {id} 1000 0");
    }

    public void TakeFocus() => screen.Xdotool($"windowactivate --sync {id}");

    public void Dispose() => window.Dispose();
}
