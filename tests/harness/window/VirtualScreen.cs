using System.Buffers.Binary;
using System.Diagnostics;

namespace Hollowmere.Harness;

/// <summary>A private X display with a window manager, a mouse, and a home for one player's saves.</summary>
public sealed class VirtualScreen : IDisposable
{
    public static readonly string[] Tools = ["Xvfb", "openbox", "xdotool"];

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hollowmere-");
    readonly ChildProcess server;
    readonly ChildProcess manager;

    public VirtualScreen()
    {
        server = new ChildProcess("Xvfb",
            ["-displayfd", "1", "-screen", "0", "1280x1200x24", "-nolisten", "tcp", "-noreset", "-fbdir", folder.FullName]);
        server.Await("the display's number", () => !server.Output.IsEmpty);
        Name = $":{server.Output.First()}";
        manager = new ChildProcess("openbox", [], ("DISPLAY", Name));
        manager.Await("the window manager", () => Xdotool("get_num_desktops").Length > 0);
    }

    public string Name { get; }

    public string DataFolder => Path.Combine(folder.FullName, "Hollowmere");

    static string Game => Path.Combine(AppContext.BaseDirectory, "Hollowmere");

    (string Name, string? Value)[] Surroundings =>
        [("DISPLAY", Name), ("WAYLAND_DISPLAY", null), ("XDG_DATA_HOME", folder.FullName), ("SDL_AUDIO_DRIVER", "dummy")];

    /// <summary>Starts the built program, on this screen unless <paramref name="environment"/> says otherwise.</summary>
    public ChildProcess Launch(params (string Name, string? Value)[] environment) =>
        new(Game, [], [.. Surroundings, .. environment]);

    /// <summary>Starts it through a shell command, in which "$0" is the program, on this screen.</summary>
    public ChildProcess LaunchThroughShell(string command, params (string Name, string? Value)[] environment) =>
        new("sh", ["-c", command, Game], [.. Surroundings, .. environment]);

    /// <summary>Starts it as a desktop menu may, with standard input, output and error all closed.</summary>
    public ChildProcess LaunchWithoutTerminal() => new("sh", ["-c", "exec \"$0\" <&- >&- 2>&-", Game], Surroundings);

    /// <summary>The id of the first visible window with this title that shows within that time, or null.</summary>
    public string? FindWindow(string title, TimeSpan within)
    {
        // The tool's search by name misses a title stored as UTF-8, as SDL's message box stores it, so each is asked.
        var waited = Stopwatch.StartNew();
        do
        {
            foreach (var id in Xdotool("search --onlyvisible .*"))
            {
                if (Xdotool($"getwindowname {id}") is [var name] && name == title)
                    return id;
            }
            Thread.Sleep(50);
        }
        while (waited.Elapsed < within);
        return null;
    }

    /// <summary>Brings the window forward and presses a key there, such as Return or alt+F4.</summary>
    public void Key(string window, string key) => Xdotool($"windowactivate --sync {window} key {key}");

    public string[] Xdotool(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), ("DISPLAY", Name));
        tool.ExitCode();
        return [.. tool.Output];
    }

    /// <summary>Part of the screen, read from the X window dump that the server keeps up to date.</summary>
    public Texture Picture(int left, int top, int width, int height)
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
        var (start, bytesPerLine) = (Header(0) + Header(19) * 12, Header(12));

        var picture = new Texture(width, height);
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            var at = start + (top + pixel / width) * bytesPerLine + (left + pixel % width) * 4;
            picture[pixel % width, pixel / width] = Color.Hex(BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(at)));
        }
        return picture;
    }

    public void Dispose()
    {
        manager.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
