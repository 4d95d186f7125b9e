using Hollowmere.Content;

namespace Hollowmere.Desktop;

/// <summary>The game in its window: puts the two together and runs the frame loop.</summary>
sealed class App : IDisposable
{
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(0.15);

    readonly AudioMixer mixer = new();
    readonly HttpDownloads downloads = new();
    readonly Window window;
    readonly AudioDevice audio;
    readonly GlRenderer renderer;
    readonly Shell shell;
    bool hasLoaded;
    bool isResting;

    public App(DataFolder folder)
    {
        // All this is unpacked while the window opens.
        var content = Task.Run(GameContent.Catalog);
        HeadStart.Begin();
        mixer.Prepare(Sounds.Music);

        window = new Window();
        try
        {
            renderer = new GlRenderer(window.Gl);
            audio = new AudioDevice(mixer);
            shell = new Shell(Window.OpenInBrowser, new HostSetup
            {
                Clock = TimeProvider.System,
                Seed = Random.Shared.Next(),
                Files = new DiskFiles(),
                DataFolder = folder.Path,
                Log = new TerminalLog(),
                Assets = content.GetAwaiter().GetResult(),
                Language = Locale.Preferred(),
                Services = [mixer, renderer, downloads],
            });
        }
        catch
        {
            // Faulty design data is said in a box of its own, which must not sit beside an empty window.
            audio?.Dispose();
            window.Dispose();
            throw;
        }
        if (!audio.IsAvailable)
            ConsoleLog.Info("There is no audio device, so the game plays silently");
    }

    bool IsAttended => window.HasPlayer || AppOptions.Current.RunInBackground;

    /// <summary>Plays until the player leaves. Gives why the save on leaving failed, or null when it worked.</summary>
    public Exception? Run()
    {
        var pacer = new FramePacer();
        Exception? saveFailure;
        Action drawGame = DrawGame;
        Action drawOverlay = () => renderer.DrawOver(window.Viewport);
        try
        {
            while (!window.IsClosing && !shell.WantsToQuit)
            {
                if (IsAttended)
                    window.ReadEvents(shell.Input, wait: false);
                else
                    Rest(pacer);

                var seconds = IsAttended ? pacer.WaitForFrame(AppOptions.Current.TargetFrameRate) : 0;
                shell.StepGame(seconds, window.Viewport, IsAttended, drawGame);
                renderer.ShowGame(window.Viewport);
                shell.StepOverlay(seconds, window.Viewport, drawOverlay);
                window.Present();

                mixer.Paused = shell.IsPaused;
                audio.Tend();
                window.KeepScreenAwake = AppOptions.Current.KeepScreenAwake && IsAttended;
            }
        }
        finally
        {
            // Also when a driver fails: whatever ends the loop, the player's progress is saved.
            saveFailure = shell.Pause();
        }
        return saveFailure;
    }

    public void Dispose()
    {
        shell.Dispose();
        audio.Dispose();
        downloads.Dispose();
        window.Dispose();
    }

    /// <summary>Sleeps until the window has to be drawn again or the player is back.</summary>
    void Rest(FramePacer pacer)
    {
        // SDL tells of the focus that a minimise takes away only a moment later. Read at once, a quick restore could come
        // before that word, which would then leave the game paused with the player in front of it.
        if (!isResting)
            Thread.Sleep(Settling);
        isResting = true;
        audio.Close();
        window.ReadEvents(shell.Input, wait: true);
        if (IsAttended)
        {
            isResting = false;
            audio.Open();
        }
        pacer.Restart();
    }

    void DrawGame()
    {
        if (!hasLoaded && Scenes.Active.Name == GameScene.Path)
            FinishLoading();
        renderer.DrawGame();
    }

    void FinishLoading()
    {
        hasLoaded = true;

        // The atlas takes longest to unpack, so whatever needs it comes last.
        window.SetIcon(Icons.Logo.Crop());
        renderer.Preload(Icons.Logo.Texture, Fonts.Heavy, Fonts.Plain);

        // Play allocates so little that the collector, left to itself, would sit on the leftovers of loading for hours.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
