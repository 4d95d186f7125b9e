using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;
using GL = Silk.NET.OpenGL.GL;

namespace Hollowmere.Desktop;

/// <summary>The native window, its OpenGL context and its events.</summary>
sealed unsafe class Window : IDisposable
{
    const string Title = "Hollowmere";
    const int PreferredWidth = 540;
    const int PreferredHeight = 960;

    /// <summary>Of the desktop's height, leaving room for the title bar.</summary>
    const float LargestShare = 0.92f;

    const string NoDisplay = "there is no display to open a window on.";

    /// <summary>SDL's X11 video loads both by these names, and says only that it found no display when it cannot.</summary>
    static readonly string[] X11Libraries = ["libX11.so.6", "libXext.so.6"];

    readonly SDL_Window* handle;
    readonly PosixSignalRegistration[] signals;
    bool focused = true;
    bool minimised;

    // SDL hears nothing of a release made while the window is minimised. It then takes the next press for one it has already
    // seen and drops it, and until the pointer moves it places every click where that old press was.
    bool pressMissed;
    bool pointerStale;

    public Window()
    {
        // With XInput2 some window managers make every click arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Else a click that brings the window forward is dropped, where any other window of the desktop would act on it.
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        SDL_SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");

        // Trying Wayland where there is none makes its library complain on standard error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint("SDL_VIDEO_DRIVER", "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Refusal(WhyNoDisplay());
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Refusal(NoDisplay);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var scale = FittingScale();
        handle = SDL_CreateWindow(Title, (int)(PreferredWidth * scale), (int)(PreferredHeight * scale),
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (handle is null || SDL_GL_CreateContext(handle) is null)
            throw Refusal(WhyNoOpenGl());

        SDL_SetWindowMinimumSize(handle, PreferredWidth / 2, PreferredHeight / 2);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Measure();

        // Left alone, these end the process before the game can save.
        signals = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, CloseFromMainLoop))];
    }

    public GL Gl { get; }

    public Viewport Viewport { get; private set; }

    public bool IsClosing { get; private set; }

    /// <summary>Whether the window has the focus and is not minimised.</summary>
    public bool HasPlayer => focused && !minimised;

    public bool KeepScreenAwake
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            field = value;
        }
    }

    public static void OpenInBrowser(string address) => SDL_OpenURL(address);

    /// <summary>Hands the player's input to <paramref name="input"/>.</summary>
    /// <param name="wait">Sleeps until something happens that changes the window or its picture.</param>
    public void ReadEvents(InputQueue input, bool wait)
    {
        // Text input may bring up an input method or a keyboard on screen, so it runs only while it is wanted.
        if (input.WantsText != SDL_TextInputActive(handle))
            _ = input.WantsText ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);

        SDL_Event next;
        while (wait ? SDL_WaitEvent(&next) : SDL_PollEvent(&next))
        {
            var hadPlayer = HasPlayer;
            if (HandleWindowEvent(next.Type))
                wait = false;
            else if (HasPlayer)
                HandleInput(next, input);
            if (HasPlayer && !hadPlayer)
                FindLostRelease();
        }
    }

    public void SetIcon(Texture picture)
    {
        fixed (byte* pixels = picture.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                picture.Width, picture.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, picture.Width * 4);
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Present() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
        SDL_DestroyWindow(handle);

        // A sound device that would not let go keeps SDL's audio up, and SDL_Quit would wait on it for ever, or pull it from
        // under the thread that is still letting go and crash. The process ends just as well without.
        if ((SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) & SDL_InitFlags.SDL_INIT_AUDIO) == 0)
            SDL_Quit();
    }

    /// <summary>A missing library needs another mend than a display that is not there, or not reached.</summary>
    static string WhyNoDisplay()
    {
        var error = SDL_GetError();
        if (!OperatingSystem.IsLinux())
            return NoDisplay;
        var display = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") ?? Environment.GetEnvironmentVariable("DISPLAY");
        if (display is not { Length: > 0 })
            return NoDisplay;
        if (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null
            && Array.Find(X11Libraries, SystemLibraries.IsMissing) is { } library)
        {
            return $"this machine lacks the library {library}, with which it opens its window.";
        }
        return $"the display {display} cannot be reached ({error}).";
    }

    static string WhyNoOpenGl()
    {
        var error = SDL_GetError();
        var library = !OperatingSystem.IsLinux() ? null : SDL_GetCurrentVideoDriver() == "wayland" ? "libEGL.so.1" : "libGL.so.1";
        return library is not null && SystemLibraries.IsMissing(library)
            ? $"this machine lacks the OpenGL library {library} ({error})."
            : $"this display does not offer OpenGL 3.3 ({error}).";
    }

    /// <summary>Leaves no empty window beside the box that says why.</summary>
    StartupException Refusal(string reason)
    {
        if (handle is not null)
            SDL_DestroyWindow(handle);
        SDL_Quit();
        return new StartupException(reason);
    }

    static float FittingScale()
    {
        SDL_Rect desktop;
        var display = SDL_GetPrimaryDisplay();
        var wanted = Math.Max(1, SDL_GetDisplayContentScale(display));
        return SDL_GetDisplayUsableBounds(display, &desktop)
            ? Math.Min(wanted, desktop.h * LargestShare / PreferredHeight)
            : wanted;
    }

    static void CloseFromMainLoop(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    bool HandleWindowEvent(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosing = true;
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                focused = type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                minimised = type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                Measure();
                return true;
            default:
                return false;
        }
    }

    void HandleInput(in SDL_Event next, InputQueue input)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pressMissed = false;
                PressWithin(input, ButtonPoint(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var point = ButtonPoint(next.button.x, next.button.y);
                if (pressMissed)
                    PressWithin(input, point);
                pressMissed = false;
                input.Release(point);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointerStale = false;
                var position = ToScreen(next.motion.x, next.motion.y);

                // Else a drag that began on the town would be taken for a click where it ends.
                if (pressMissed && IsLeftHeld())
                {
                    pressMissed = false;
                    PressWithin(input, position);
                }
                input.Move(position);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(ToScreen(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_ESCAPE && !next.key.repeat:
                input.Back();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                input.Type($"{InputQueue.Enter}");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_BACKSPACE:
                input.Type($"{InputQueue.Backspace}");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Run when the player is back: SDL still holds the left button down if it missed its release.</summary>
    void FindLostRelease() =>
        pressMissed = pointerStale = (SDL_GetMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0 && !IsLeftHeld();

    /// <summary>Asks the display, not what SDL remembers.</summary>
    static bool IsLeftHeld() => (SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;

    void PressWithin(InputQueue input, Vector2 point)
    {
        if (point.X >= 0 && point.X <= Viewport.Width)
            input.Press(point);
    }

    /// <summary>Where a click is, asking the display itself while what SDL remembers is out of date.</summary>
    Vector2 ButtonPoint(float x, float y)
    {
        if (pointerStale)
        {
            float globalX, globalY;
            int left, top;
            SDL_GetGlobalMouseState(&globalX, &globalY);
            SDL_GetWindowPosition(handle, &left, &top);
            (x, y) = (globalX - left, globalY - top);
        }
        return ToScreen(x, y);
    }

    Vector2 ToScreen(float x, float y) => Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));

    void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        Viewport = Viewport.Within(width, height);
    }
}
