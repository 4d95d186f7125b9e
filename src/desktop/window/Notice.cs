using System.Text;
using SDL;
using static SDL.SDL3;

namespace Hollowmere.Desktop;

/// <summary>
/// Why the game cannot go on, as one line on standard error and, where there is a display, in a box with one button: a
/// player who started it from a menu or a file manager sees no terminal.
/// </summary>
static unsafe class Notice
{
    /// <summary>The box grows with its longest line and breaks none by itself.</summary>
    const int LineLength = 60;

    /// <param name="headline">Says what cannot be done. It titles the box too, where a window manager may cut it short.</param>
    /// <param name="reason">Follows the headline on its line.</param>
    public static void Show(string headline, string reason)
    {
        var line = $"{headline}: {reason}";
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // A start from a desktop menu may come with standard error closed, and then the box is all there is.
        }
        if (!HasDisplay())
            return;

        // Where SDL would try Wayland first, it looks for a helper program to draw the box.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint("SDL_VIDEO_DRIVER", "x11");

        // The one button answers Return and Escape, and the box waits for nothing else: a script that presses Return, or
        // closes the window, is never held up.
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, headline, Wrapped(line), null);
    }

    /// <summary>Without one, SDL would spend its time looking for a display that is not there.</summary>
    static bool HasDisplay() =>
        !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    static string Wrapped(string text)
    {
        var lines = new StringBuilder();
        var lineStart = 0;
        foreach (var word in text.Split(' '))
        {
            if (lines.Length > lineStart && lines.Length - lineStart + 1 + word.Length > LineLength)
            {
                lines.Append('\n');
                lineStart = lines.Length;
            }
            else if (lines.Length > lineStart)
            {
                lines.Append(' ');
            }
            lines.Append(word);
        }
        return lines.ToString();
    }
}
