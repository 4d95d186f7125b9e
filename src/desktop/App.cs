using Hollowmere.Content;

namespace Hollowmere.Desktop;

/// <summary>The game in its window: puts the two together and runs the frame loop.</summary>
sealed class App : IDisposable
{
    readonly AudioMixer mixer = new();
    readonly HttpDownloads downloads = new();
    readonly Window window;
    readonly AudioDevice audio;
    readonly GlRenderer renderer;
    readonly Host game;
    readonly Action drawGame;

    public App(DataFolder folder)
    {
        // The glyphs and the pictures are unpacked while the window opens.
        Task.Run(() => (Fonts.Heavy.Atlas, Fonts.Plain.Atlas));
        Task.Run(() => Icons.Coin);

        window = new Window();
        renderer = new GlRenderer(window.Gl);
        audio = new AudioDevice(mixer);
        drawGame = renderer.DrawGame;
        game = new Host(new HostSetup
        {
            Clock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            Files = new DiskFiles(),
            DataFolder = folder.Path,
            Log = new TerminalLog(),
            Assets = StreetCorner.Catalog(),
            Language = Locale.Preferred(),
            Services = [mixer, renderer, downloads],
        });
    }

    public void Run()
    {
        var pacer = new FramePacer();
        Display.Current.Resize(window.Viewport.Width, window.Viewport.Height);
        Scenes.Load(StreetCorner.Path);
        while (!window.IsClosing)
        {
            window.ReadEvents(game.Input, wait: game.IsPaused);
            var away = !window.HasPlayer && !AppOptions.Current.RunInBackground;
            if (game.IsPaused && !away)
                pacer.Restart();
            SetPaused(away);
            if (!game.IsPaused)
            {
                Display.Current.Resize(window.Viewport.Width, window.Viewport.Height);
                game.Step(pacer.WaitForFrame(AppOptions.Current.TargetFrameRate), drawGame);
            }
            window.KeepScreenAwake = AppOptions.Current.KeepScreenAwake && !game.IsPaused;
            renderer.ShowGame(window.Viewport);
            window.Present();
        }
        SetPaused(true);
    }

    public void Dispose()
    {
        game.Dispose();
        audio.Dispose();
        downloads.Dispose();
        window.Dispose();
    }

    void SetPaused(bool paused)
    {
        mixer.Paused = paused;
        game.SetPaused(paused);
    }
}
