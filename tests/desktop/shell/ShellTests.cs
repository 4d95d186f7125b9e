/*
 * Drives the desktop shell frame by frame and checks how it pauses, saves, lays out the game and
 * hands over the input around ads, alerts, the ad debugger and a player who is away. Start builds
 * a shell on the test's own clock and in-memory disk, so a second Start in the same test is a
 * later run on the first one's save. The Run helpers go through Step, which moves the clock, the
 * game and the overlay together. Dispose then fails a test that left failures in the log.
 */
using Hollowmere.Content;
using Hollowmere.Desktop;
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Services;
using Hollowmere.UI;
using Ostrel;
using PrizeType = Hollowmere.UI.SpinItemData.SpinItemType;

namespace Hollowmere.Tests.Desktop;

public sealed class ShellTests : IDisposable
{
    const float Frame = 1f / 30;

    static readonly Viewport View = Viewport.Within(540, 960);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hollowmere-");
    readonly ManualClock clock = new();
    readonly MemoryFiles disk = new();
    readonly RecordedLog log = new();
    /// <summary>
    /// What the callbacks reported, in order. The shell's own callback adds here too, so a call
    /// from it that a test does not expect breaks the exact lists compared.
    /// </summary>
    readonly List<string> outcomes = [];

    [Theory]
    [InlineData(false, "reward")]
    [InlineData(true, "nothing")]
    public void An_ad_pauses_the_game_and_takes_its_input_until_it_ends_or_is_skipped(bool skip, string outcome)
    {
        using var shell = Start();
        // shell.Input gives whatever takes the input at the moment, so the game's is kept here to
        // tell by identity who has it later.
        var gameInput = shell.Input;
        Mediation.ShowRewardedVideo(
            Mediation.VideoHandler.Type.Gold, () => outcomes.Add("reward"), () => outcomes.Add("nothing"));
        var frame = GameTime.Frame;

        // Four seconds fall short of the video's five. The later 1.5 seconds take it past its end,
        // while after a skip half a second is enough.
        Run(shell, 4);
        Assert.True(shell.IsPaused);
        Assert.Equal(frame, GameTime.Frame);
        Assert.NotSame(gameInput, shell.Input);

        if (skip)
            Press(shell, "Skip");
        Run(shell, skip ? 0.5f : 1.5f);
        Assert.False(shell.IsPaused);
        Assert.Same(gameInput, shell.Input);
        Assert.Equal([outcome], outcomes);
    }

    // The card lies over the game's buttons and goes with the first click, which the game never hears of.
    [Fact]
    public void The_second_click_of_a_double_click_on_skip_leaves_the_game_under_it_alone()
    {
        using var shell = Start();
        // Measured before the ad opens, while the game still runs and can be drawn.
        var upgrades = RectOf(shell, "Upgrades", inGame: true);
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Gold, () => outcomes.Add("reward"), () => outcomes.Add("nothing"));
        Run(shell, 1);
        // The point lies in both buttons, so a click that the overlay let through would press
        // Upgrades.
        var point = Overlap(RectOf(shell, "Skip", inGame: false), upgrades);

        Click(shell, point);
        // Four frames are about 0.13 seconds, as between the clicks of a double click.
        RunFrames(shell, 4);
        Click(shell, point);
        Run(shell, 1);
        Assert.Equal(["nothing"], outcomes);
        Assert.Null(GamePopupController.Instance.Container.Current);

        // The same click now opens the popup, which proves that the point does hit the button and
        // that the null above was no miss.
        Click(shell, point);
        Run(shell, 1);
        Assert.IsType<UpgradePopup>(GamePopupController.Instance.Container.Current);
    }

    [Fact]
    public void An_alert_answers_with_the_button_pressed_or_on_escape_with_its_last()
    {
        using var shell = Start();
        void Ask() => Utils.ShowSystemAlert("Title", "Message", "Yes", "No", "Maybe", button => outcomes.Add($"{button}"));

        Ask();
        Run(shell, 0.2f);
        Press(shell, "No");
        Ask();
        Run(shell, 0.2f);
        shell.Input.Back();
        Run(shell, 0.2f);

        // Buttons report their place counted from 0: No is 1, and going back gives the last one,
        // Maybe, which is 2.
        Assert.Equal(["1", "2"], outcomes);
        Assert.False(shell.IsPaused);
    }

    [Fact]
    public void The_ad_debugger_takes_the_input_until_it_is_closed_and_a_toast_never_does()
    {
        using var shell = Start();
        var gameInput = shell.Input;

        Mediation.Client!.ShowTestSuite();
        Run(shell, 0.2f);
        Assert.NotSame(gameInput, shell.Input);

        shell.Input.Back();
        Run(shell, 0.2f);
        Utils.ShowToast("Saved");
        Run(shell, 0.2f);
        // One comparison covers both claims: closing the debugger gave the input back, and the
        // toast shown since has not taken it.
        Assert.Same(gameInput, shell.Input);
    }

    [Fact]
    public void Leaving_tells_whether_the_save_on_the_way_out_failed()
    {
        using var shell = Start();
        disk.IsReadOnly = true;
        Assert.IsType<UnauthorizedAccessException>(shell.Pause());

        disk.IsReadOnly = false;
        // Attended frames resume the game, so the next Pause is a new one with a save of its own.
        Run(shell, 0.2f);
        Assert.Null(shell.Pause());
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, typeof(IOException))]
    public void A_close_while_away_tries_the_failed_save_again_and_tells_only_what_that_try_gave(bool full, Type? failure)
    {
        double gold;
        using (var shell = Start())
        {
            WorldManager.Current.AddGold(1234);
            gold = WorldManager.Current.Gold.Value;
            disk.IsReadOnly = true;
            // Nobody attends this step, so it pauses the shell, and the save that goes with the
            // pause fails on the read-only disk.
            shell.StepGame(Frame, View, attended: false);
            Assert.True(shell.IsPaused);

            // The player has been away since the pause, not since the close.
            clock.Advance(600);
            (disk.IsReadOnly, disk.IsFull) = (false, full);
            // Pausing a paused shell only saves again, so the log still holds one pause and no
            // resume. The result is that of this try alone: null once the disk can be written, or
            // the full disk's IOException, but not the earlier UnauthorizedAccessException.
            Assert.Equal(failure, shell.Pause()?.GetType());
            Assert.True(shell.IsPaused);
            Assert.Equal((1, 0), (log.Infos.Count(line => line.EndsWith("Application Paused", StringComparison.Ordinal)),
                log.Infos.Count(line => line.EndsWith("Application Resumed", StringComparison.Ordinal))));
        }

        disk.IsFull = false;
        using var next = Start();
        // On the full disk neither try got through, so the next run begins with no gold.
        Assert.Equal(full ? 0 : gold, WorldManager.Current.Gold.Value);
        // The 600 seconds count from the pause. The room up to 605 allows for the 2 seconds that
        // Start plays.
        if (!full)
            Assert.InRange(WorldManager.Current.TimeSinceLastActive, 600, 605);
    }

    /// <summary>
    /// Crosses 4 rewards, 2 ways of leaving and 0 to 2 frames of delay into 24 cases, so that the
    /// game is left both while the reward may still be queued and after it has come.
    /// </summary>
    public static TheoryData<string, bool, int> VideosLeftJustAfter()
    {
        var data = new TheoryData<string, bool, int>();
        foreach (var reward in (string[])["x2 gold", "spin for a bonus", "spin for gold", "triple level-up bonus"])
        {
            foreach (var minimise in (bool[])[false, true])
            {
                for (var frames = 0; frames <= 2; frames++)
                    data.Add(reward, minimise, frames);
            }
        }
        return data;
    }

    // A reward reaches the game through the main thread's queue a frame or two after the card ends.
    [Theory]
    [MemberData(nameof(VideosLeftJustAfter))]
    public void A_close_or_a_minimise_just_after_a_video_keeps_its_reward(string reward, bool minimise, int framesAfter)
    {
        double gold;
        using (var shell = Start())
        {
            var world = WorldManager.Current;
            gold = world.Gold.Value;
            if (reward == "x2 gold")
            {
                PressInGame(shell, "Gold Video");
            }
            else if (reward == "triple level-up bonus")
            {
                // Its popup closes itself and offers an interstitial, all within the pause.
                world.AddXp(world.GetRequiredXpForLevel(world.Level));
                GamePopupController.Instance.ShowLevelUpPopup();
                Run(shell, 1);
                PressInGame(shell, "Triple");
            }
            else
            {
                var wheel = SpinItemManager.Instance;
                // Leaves a chance only to the sectors the case wants. For "spin for gold" the gold
                // ones get 1 and the others 0; for "spin for a bonus" it is the other way round.
                for (var i = 0; i < SpinPopup.Sectors; i++)
                    wheel[i].probability = (wheel[i].type == PrizeType.Gold) == (reward == "spin for gold") ? 1 : 0;
                // Cleared first, so that finding it set after the restart tells that it was set
                // during this run.
                Settings.HadFreeSpin = false;
                GamePopupController.Instance.ShowSpinPopup();
                Run(shell, 1);
                PressInGame(shell, "VideoSpin");
            }
            Assert.True(shell.IsPaused);

            // Something else waiting ahead of the reward, as another ad's report may be, holds it back a frame more.
            MainThreadExecutor.Instance.Queue(() => { });
            // The extra second is slack: a shell still paused by then fails the test instead of
            // looping on.
            RunUntil(shell, () => !shell.IsPaused, StandInAdSdk.RewardedSeconds + 1);
            RunFrames(shell, framesAfter);

            // What runs the waiting reward must neither step the game nor resume it.
            var frame = GameTime.Frame;
            if (minimise)
                shell.StepGame(Frame, View, attended: false);
            else
                shell.Pause();
            Assert.Equal(frame, GameTime.Frame);
            // The video's pause, the resume after it and the pause on leaving; a fourth entry
            // would mean that the waiting reward had woken the game.
            Assert.Equal(["Paused", "Resumed", "Paused"], log.Infos.Where(IsPauseOrResume).Select(Last));
        }

        // What was saved, as a later start finds it. After a minimise this run ends as a kill would, without another save.
        using var next = Start();
        var again = WorldManager.Current;
        // Gold is held against the first run's opening amount. If the bonus for level 1 were 100,
        // the tripled one would need at least 300 more, which a single bonus does not reach.
        Assert.True(reward switch
        {
            "x2 gold" => again.PowerUpManager.VideoGold.Activated,
            "spin for a bonus" => Settings.HadFreeSpin,
            "spin for gold" => again.Gold.Value > gold,
            _ => again.Level.Value == 2 && again.Gold.Value >= gold + 3 * again.GetLevelUpBonus(1),
        });
    }

    [Fact]
    public void A_window_resized_while_the_player_is_away_shows_the_game_laid_out_for_its_size_and_stays_paused()
    {
        using var shell = Start();
        // Waits up to 20 seconds for the button; the pattern also holds while there is no such
        // node at all.
        for (var waited = 0; waited < 20 && Scenes.FindNode("Fight") is not { IsActive: true }; waited++)
            Run(shell, 1);
        shell.StepGame(Frame, View, attended: false);
        // The contents are copied into a dictionary of the test's own, so a save made while away
        // cannot change what it is compared with.
        var (frame, saved) = (GameTime.Frame, new Dictionary<string, byte[]>(disk.Contents));
        var fights = new List<(int Width, int Height, Rect Fight)>();
        void Draw() => fights.Add((Display.Current.Width, Display.Current.Height, ((RectNode)Scenes.FindNode("Fight")!).ScreenRect));

        // Wider than the game, then narrower; the same size again needs no new picture.
        Viewport[] sizes = [Viewport.Within(800, 600), Viewport.Within(400, 1000), Viewport.Within(400, 1000)];
        foreach (var size in sizes)
            shell.StepGame(Frame, size, attended: false, Draw);

        // 800 x 600 is wider than three to four, so the game gets 600 * 3 / 4 = 450 pixels; 400 x
        // 1000 is narrower and is used whole. The third call repeats a size and draws nothing,
        // hence two entries.
        Assert.Equal([(450, 600), (400, 1000)], fights.Select(drawn => (drawn.Width, drawn.Height)));
        foreach (var (width, height, fight) in fights)
        {
            Assert.InRange(fight.Center.X, width / 2f - 2, width / 2f + 2);
            // Y counts up from the bottom, so this is the lowest third of the picture.
            Assert.True(fight.Min.Y > 0 && fight.Max.Y < height / 3f, $"The fight button is at {fight} on {width} x {height}.");
        }
        Assert.True(shell.IsPaused);
        Assert.Equal(frame, GameTime.Frame);
        Assert.Equal(saved, disk.Contents);
        Assert.Equal((1, 0), (log.Infos.Count(line => line.EndsWith("Application Paused", StringComparison.Ordinal)),
            log.Infos.Count(line => line.EndsWith("Application Resumed", StringComparison.Ordinal))));

        // What the player comes back to is laid out just as the picture was.
        shell.StepGame(Frame, sizes[^1], attended: true, Draw);
        Assert.Equal(fights[1], fights[^1]);
    }

    [Theory]
    [InlineData(540, 960, 0, 540)]
    [InlineData(400, 1000, 0, 400)]
    [InlineData(1920, 1080, 555, 810)]
    public void Beyond_three_to_four_the_game_is_centred(int windowWidth, int windowHeight, int left, int width)
    {
        // At 1920 x 1080 the game is 1080 * 3 / 4 = 810 wide, with (1920 - 810) / 2 = 555 to its
        // left. At 540 x 960 that would be 720, more than the window has, so it takes the full
        // 540.
        var viewport = Viewport.Within(windowWidth, windowHeight);

        Assert.Equal(new Viewport(left, width, windowHeight), viewport);
        // Window points count down from the top and screen points up from the bottom, so the top
        // left corner of the game becomes x 0 and y at the full height.
        Assert.Equal(new Vector2(0, windowHeight), viewport.ToScreen(new Vector2(left, 0)));
    }

    public void Dispose()
    {
        // The folder goes first, so that it is deleted even when the check for logged failures
        // throws.
        folder.Delete(recursive: true);
        Assert.Empty(log.TakeFailures());
    }

    /// <summary>
    /// Hands over a shell that has already played 2 seconds, so the clock has moved on by then too.
    /// The caller must dispose it before starting another on the same disk, as a later run would.
    /// </summary>
    Shell Start()
    {
        var shell = new Shell(outcomes.Add, new HostSetup
        {
            Clock = clock,
            Seed = 1,
            Files = disk,
            DataFolder = folder.FullName,
            Log = log,
            Assets = GameContent.Catalog(),
        });
        Run(shell, 2);
        return shell;
    }

    void Run(Shell shell, float seconds)
    {
        // Rounds up to whole frames: 0.15 seconds are 4.5 frames and become 5.
        for (var time = 0f; time < seconds; time += Frame)
            Step(shell);
    }

    /// <summary>
    /// Game and overlay are both stepped even during a pause, since an ad has to reach its end
    /// while the game stands still.
    /// </summary>
    void Step(Shell shell)
    {
        clock.Advance(Frame);
        shell.StepGame(Frame, View, attended: true);
        shell.StepOverlay(Frame, View);
    }

    static bool IsPauseOrResume(string line) =>
        line.EndsWith("Application Paused", StringComparison.Ordinal) || line.EndsWith("Application Resumed", StringComparison.Ordinal);

    /// <summary>
    /// Gives the last word, "Paused" for a line ending in "Application Paused". Without a space
    /// LastIndexOf gives -1, and the whole line comes back.
    /// </summary>
    static string Last(string line) => line[(line.LastIndexOf(' ') + 1)..];

    void RunFrames(Shell shell, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Step(shell);
    }

    /// <summary>
    /// Asks before each step, so a condition that already holds costs no frame, and fails the test
    /// once the limit is reached.
    /// </summary>
    void RunUntil(Shell shell, Func<bool> done, float limitSeconds)
    {
        for (var time = 0f; !done(); time += Frame)
        {
            Assert.True(time < limitSeconds, "Still waiting.");
            Step(shell);
        }
    }

    /// <summary>
    /// Presses a button of the game, where Press does so in the overlay. FindNode finds the nodes
    /// of whichever of the two is being drawn, so the lookup sits in the game's draw callback. A
    /// step of 0 seconds gets there without passing time, and a missing button fails on the null.
    /// </summary>
    void PressInGame(Shell shell, string button)
    {
        var point = Vector2.Zero;
        shell.StepGame(0, View, attended: true, () => point = ((RectNode)Scenes.FindNode(button)!).ScreenRect.Center);
        shell.Input.Press(point);
        shell.Input.Release(point);
        Run(shell, 0.2f);
    }

    /// <summary>
    /// The middle of the shared area: for (0, 0)-(100, 50) and (60, 20)-(200, 80) that is (60,
    /// 20)-(100, 50), so (80, 35). The two must overlap, or the point falls in the gap between
    /// them.
    /// </summary>
    static Vector2 Overlap(Rect one, Rect other) =>
        (Vector2.Max(one.Min, other.Min) + Vector2.Min(one.Max, other.Max)) / 2;

    static Rect RectOf(Shell shell, string name, bool inGame)
    {
        var rect = default(Rect);
        void Measure() => rect = ((RectNode)Scenes.FindNode(name)!).ScreenRect;
        if (inGame)
            shell.StepGame(0, View, attended: true, Measure);
        else
            shell.StepOverlay(0, View, Measure);
        return rect;
    }

    /// <summary>
    /// Runs no frames, unlike Press, so the caller decides how much time lies between two clicks.
    /// </summary>
    static void Click(Shell shell, Vector2 point)
    {
        shell.Input.Press(point);
        shell.Input.Release(point);
    }

    void Press(Shell shell, string button)
    {
        var point = Vector2.Zero;
        shell.StepOverlay(0, View, () => point = ((RectNode)Scenes.FindNode(button)!).ScreenRect.Center);
        shell.Input.Press(point);
        shell.Input.Release(point);
        Run(shell, 0.2f);
    }
}
