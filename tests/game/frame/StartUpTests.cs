/*
 * Tests the way from the launcher scene into the game, and what the game remembers from one launch
 * to the next. Launch stops in the launcher scene, while Start goes on into the game scene.
 * Restart begins a new run with what the last one saved, so launch counts, versions and the time
 * of the last pause can be compared. The last tests send messages by node and method name, as the
 * native side does.
 */
using Hollowmere.Content;
using Hollowmere.Frame;
using Hollowmere.Services;
using Ostrel;

namespace Hollowmere.Tests.Frame;

public class StartUpTests
{
    [Fact]
    public void The_launcher_holds_the_game_scene_back_until_start_up_is_announced()
    {
        using var game = TestGame.Launch();
        Assert.Matches(@"^\[Thread \d+ \(.*\)\] Bootstraping 1\.2\.3-7\.\.\.$", game.Log.Infos[0]);
        Assert.True(AppOptions.Current is { KeepScreenAwake: true, RunInBackground: false, MultiTouch: false });

        game.RunUntil(EventType.Bootstraped);
        Assert.Contains("[Bootstrap] Analytics Initialized!", game.Log.Infos);
        // When the event is raised the launcher scene is still active; the change comes in the
        // frames that follow.
        Assert.Equal(LauncherScene.Path, Scenes.Active.Name);
        game.RunFrames();

        Assert.Equal(GameScene.Path, Root.Instance.Node.Scene!.Name);
        Assert.Null(Scenes.Find<Launcher>());
        // These objects began in the launcher scene and must outlive it.
        Assert.True(Bootstrap.Instance!.IsRunning && MainThreadExecutor.Instance.IsRunning && Executor.Instance.IsRunning);
    }

    [Fact]
    public void Start_up_takes_its_steps_in_order_from_the_launcher_into_the_game_scene()
    {
        using var game = TestGame.Start();

        // A line that each step leaves, from the device's set-up to the offer of an offline bonus.
        string[] steps =
        [
            "] Bootstraping ",
            "MAX.Initialize",
            "Analytics.Initialize",
            "[Bootstrap] Analytics Initialized!",
            "=> Hollowmere.Params.BusinessParameters.",
            "=> Hollowmere.Worldview.TapProcessor.",
            "=> Hollowmere.Battle.BattleController.",
            "Offline for",
        ];
        var lines = game.Log.Infos;
        var firsts = steps.Select(step => lines.ToList().FindIndex(line => line.Contains(step, StringComparison.Ordinal)));
        // A missing step has the index -1 and is left out, and the rest are sorted by where they
        // first appear. The result equals the list only if each step was logged and in this order,
        // and a failure shows which step is missing or out of place.
        var taken = steps.Zip(firsts).Where(step => step.Second >= 0).OrderBy(step => step.Second);

        Assert.Equal(steps, taken.Select(step => step.First));
        Assert.Equal(1, Settings.LaunchCount);
        Assert.Same(Root.Instance.WorldView, Root.Instance.World.View);
    }

    [Fact]
    public void Without_the_announcement_the_launcher_scene_stays()
    {
        using var game = TestGame.Launch();
        // A paused dispatcher does not pass the start-up event on, so the launcher hears nothing
        // to act on.
        EventDispatcher.Instance.Paused = true;

        game.Run(1);

        Assert.Equal(LauncherScene.Path, Scenes.Active.Name);
    }

    /// <summary>
    /// A bare TestHost lets a listener with an unknown name stay deaf, but starting the whole game
    /// must fail and name the event, so that a misspelt name in a scene is noticed.
    /// </summary>
    [Fact]
    public void A_listener_for_an_unknown_event_fails_the_test_that_starts_the_game()
    {
        static Node[] Miswired() => [new Node("Deaf").With(new EventListener { eventName = "BattleWon" })];

        var failure = Assert.Throws<InvalidOperationException>(() =>
            TestGame.Start(assets => assets.WithScene(GameScene.Path, Miswired)));

        Assert.Contains("BattleWon", failure.Message);
    }

    [Fact]
    public void A_second_bootstrap_counts_a_launch_and_leaves_the_first_in_charge()
    {
        using var game = TestGame.Start();
        var first = Bootstrap.Instance;

        // The duplicate raises the launch count although it does not stay.
        game.Add(new Bootstrap());
        game.RunFrames();

        Assert.Equal([first!], Scenes.FindAll<Bootstrap>());
        Assert.Equal(2, Settings.LaunchCount);
    }

    /// <summary>
    /// The version before the first launch is -1. The second launch finds 7 and the same build, so
    /// nothing was updated; the third still finds 7 but runs as 8, which is an update.
    /// </summary>
    [Fact]
    public void Launches_and_updates_are_told_apart_across_restarts()
    {
        using var first = TestGame.Start();
        Assert.Equal((1, -1, true, false), Launch());

        using var second = first.Restart();
        Assert.Equal((2, 7, false, false), Launch());

        // Set before the restart, because the version is compared during start-up.
        second.Device.Native.Answers["getAppVersionCode"] = 8;
        using var updated = second.Restart();
        Assert.Equal((3, 7, false, true), Launch());

        static (int, int, bool, bool) Launch() =>
            (Settings.LaunchCount, Settings.PreviousVersion, Settings.GameFirstLaunch, Settings.GameUpdated);
    }

    [Fact]
    public void The_time_of_the_last_pause_outlives_the_run()
    {
        using var first = TestGame.Start();
        Assert.Equal(0, LifecycleHelper.TimeSinceLastActive);

        using var second = first.Restart(secondsAway: 500);
        // The extra second allows for time that passes while the game starts.
        Assert.InRange(LifecycleHelper.TimeSinceLastActive, 500, 501);
        Assert.False(LifecycleHelper.TimeCheatDetected);

        // Coming back five seconds before leaving means that the clock was turned back.
        second.StayAway(-5);
        Assert.True(LifecycleHelper.TimeCheatDetected);
    }

    /// <summary>
    /// The text before the colon must be exactly "dialog", and the next part is the button; further
    /// parts are ignored. Another word does nothing, while a missing or empty number is logged as
    /// an error and leaves the callback uncalled.
    /// </summary>
    [Theory]
    [InlineData("dialog:1", 1, null)]
    [InlineData("dialog:1:2", 1, null)]
    [InlineData("dialog", null, "OnNativeMessage: invalid msg: dialog")]
    [InlineData("dialog:", null, "OnNativeMessage: The input string")]
    [InlineData("Dialog:1", null, null)]
    [InlineData("", null, null)]
    public void A_native_message_answers_the_pending_dialog_or_does_no_harm(string message, int? button, string? error)
    {
        using var game = TestGame.Start();
        int? answer = null;
        Utils.ShowSystemAlert("Title", "Question", "Yes", "No", callback: pressed => answer = pressed);
        // Drops the start-up lines, so that the checks below see only what the message causes.
        game.Log.Clear();

        game.Host.SendMessage(Bootstrap.NodeName, nameof(Bootstrap.OnNativeMessage), message);

        Assert.Equal(button, answer);
        Assert.Equal([$"OnNativeMessage({message})"], game.Log.Infos);
        // Only the start of the error is compared. When none is expected the cut has length zero,
        // so an unexpected error gives an empty string, which differs from null and fails the
        // test.
        Assert.Equal(error, game.Log.Errors.SingleOrDefault()?[..(error?.Length ?? 0)]);
    }

    [Fact]
    public void The_native_side_sets_the_taptic_rate_with_a_number_only()
    {
        using var game = TestGame.Start();

        game.Host.SendMessage(Bootstrap.NodeName, nameof(Bootstrap.SetTapticRate), "0.25");
        // Text that is not a number leaves the rate at 0.25 and one failure in the log.
        game.Host.SendMessage(Bootstrap.NodeName, nameof(Bootstrap.SetTapticRate), "often");

        Assert.Equal(0.25, GlobalConfig.Instance.TapticRate);
        Assert.Single(game.Log.TakeFailures());
    }
}
