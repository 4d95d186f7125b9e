using System.Globalization;

namespace Hollowmere.Harness;

/// <summary>The real program in its window. Points are the game's screen points, from the bottom left.</summary>
public sealed class GameWindow : IDisposable
{
    const int CloseTries = 3;
    static readonly TimeSpan CloseWait = TimeSpan.FromSeconds(15);

    readonly VirtualScreen screen;
    readonly string id;

    public GameWindow(VirtualScreen screen, params (string Name, string? Value)[] environment)
        : this(screen, screen.Launch(environment))
    {
    }

    /// <param name="process">The game itself, started some other way: a shell that started it would have another id.</param>
    public GameWindow(VirtualScreen screen, ChildProcess process)
    {
        this.screen = screen;
        Process = process;
        var search = $"search --onlyvisible --pid {Process.Id}";
        Process.Await("the window", () => screen.Xdotool(search).Length > 0);
        id = screen.Xdotool(search)[0];
    }

    public ChildProcess Process { get; }

    public string Title => screen.Xdotool($"getwindowname {id}")[0];

    public (int Width, int Height) Size => Read($"getwindowgeometry --shell {id}", "WIDTH", "HEIGHT");

    /// <summary>A press and a release with no time between them.</summary>
    public void Click(Vector2 point) => screen.Xdotool($"{MoveTo(point)} click --delay 0 1");

    /// <summary>As a hand clicks: it comes to the point first, and holds the button down for a moment.</summary>
    public void ClickAfterMoving(Vector2 point, int heldMilliseconds)
    {
        screen.Xdotool(MoveTo(point));
        screen.Xdotool($"click --delay {heldMilliseconds} 1");
    }

    /// <summary>Holds the button down there.</summary>
    public void Press(Vector2 point) => screen.Xdotool($"{MoveTo(point)} mousedown 1");

    /// <summary>Lets go in the screen's corner, off the window.</summary>
    public void ReleaseOutside() => screen.Xdotool("mousemove 0 0 mouseup 1");

    /// <summary>A press, twelve steps of moving, and a release.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var step = 1; step <= 12; step++)
            screen.Xdotool($"{MoveTo(Vector2.Lerp(from, to, step / 12f))} sleep 0.03");
        screen.Xdotool("mouseup 1");
    }

    public Texture Picture()
    {
        screen.Xdotool($"mousemove --window {id} 0 0");
        var (left, top) = Read("getmouselocation --shell", "X", "Y");
        return screen.Picture(left, top, Size.Width, Size.Height);
    }

    /// <summary>Waits until this share of an area, given in the game's screen points, has about that colour.</summary>
    public void AwaitColor(Color color, Rect area, float share) => Process.Await($"{color} in {area}", () =>
    {
        var picture = Picture();
        var matches = 0;
        for (var y = (int)area.Min.Y; y < area.Max.Y; y++)
        {
            for (var x = (int)area.Min.X; x < area.Max.X; x++)
                matches += Vector4.Distance(picture[x, picture.Height - 1 - y].AsVector(), color.AsVector()) < 0.15f ? 1 : 0;
        }
        return matches >= share * area.Width * area.Height;
    });

    /// <summary>Gives the window this outer size, as a window manager or a dragged border does.</summary>
    public void Resize(int width, int height)
    {
        screen.Xdotool($"windowsize --sync {id} {width} {height}");
        Process.Await($"a window of {width} x {height}", () => Size == (width, height));
    }

    /// <summary>What the program holds in memory, in kilobytes.</summary>
    public long ResidentKilobytes() => File.ReadLines($"/proc/{Process.Id}/status")
        .Where(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
        .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture))
        .Single();

    public void Minimise() => screen.Xdotool($"windowminimize --sync {id}");

    public void Restore() => screen.Xdotool($"windowactivate --sync {id}");

    /// <summary>
    /// Closes it as the title bar's button does, and returns the exit code. With <paramref name="box"/>, a close ends in a
    /// message box of that title, and Return answers it.
    /// </summary>
    public int Close(string? box = null)
    {
        // On a busy machine the window manager now and then drops the key; a second close is harmless to a game that
        // is already on its way out.
        for (var tries = 0; tries < CloseTries; tries++)
        {
            screen.Key(id, "alt+F4");
            if (box is null && Process.Ends(CloseWait))
                break;
            if (box is not null && screen.FindWindow(box, CloseWait) is { } shown)
            {
                screen.Key(shown, "Return");
                return Process.ExitCode();
            }
        }
        return box is null ? Process.ExitCode() : throw new TimeoutException($"No box \"{box}\" showed on closing.");
    }

    public void Dispose() => Process.Dispose();

    string MoveTo(Vector2 point) => $"mousemove --window {id} {(int)point.X} {Size.Height - (int)point.Y}";

    (int, int) Read(string command, string first, string second)
    {
        var values = screen.Xdotool(command).Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (values[first], values[second]);
    }
}
