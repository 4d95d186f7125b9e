/*
 * Checks what analytics sends to its recording services and how it measures time. Some tests
 * launch a whole game and others only a host with an executor, but all of them use one device,
 * whose records and clock outlast a single run. Start-up ends when each client has reported, from
 * whichever thread, and only then does the game scene open. Events are compared service by
 * service, since the same call takes a different form in each.
 */
using Hollowmere.Content;
using Hollowmere.Services;

namespace Hollowmere.Tests.Services;

public class AnalyticsTests
{
    /// <summary>
    /// Kept outside the hosts so that a second game can start on the same device and find what the
    /// first one saved.
    /// </summary>
    readonly TestDevice device = new();

    RecordedAnalytics Sent => device.Analytics;

    [Fact]
    public void Start_up_waits_for_every_client_whichever_thread_it_reports_on()
    {
        // The clients now report only when the test tells them to, which lets it look at the state
        // between the two reports.
        Sent.StartsSlowly = true;
        using var game = TestGame.Launch(device);
        game.Run(2);
        OnAnotherThread(Sent.StartAppEvents);
        // Two seconds are ample for the first report to be handled, so the checks below fail if
        // one client were enough to start.
        game.Run(2);
        Assert.False(Analytics.IsInitialized);
        Assert.NotEqual(GameScene.Path, Scenes.Active.Name);

        OnAnotherThread(() => Sent.EndDependencyCheck());
        // The report came from another thread, but the scene changes only as the game runs, hence
        // the short run here.
        game.RunUntil(() => Scenes.Active.Name == GameScene.Path, limitSeconds: 0.5);

        Assert.True(Analytics.IsInitialized && Sent.IsAppActivated);
        Assert.Equal(["1.2.3", "1.2.3"], Sent.Builds);
        game.RunUntil(() => Mediation.IsRewardedAvailable, limitSeconds: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_client_whose_check_fails_lets_the_game_start_and_misses_its_events(bool throws)
    {
        Sent.StartsSlowly = true;
        using var run = new TestHost(device);
        var completions = 0;
        Analytics.Initialize(update: false, () => completions++);
        Sent.StartAppEvents();
        if (throws)
            Sent.BreakDependencyCheck();
        else
            Sent.EndDependencyCheck(status: 3);
        // A check that throws leaves one failure in the log, while a bad status leaves none; in
        // both cases start-up completes.
        Assert.Equal(throws ? 1 : 0, run.Log.TakeFailures().Count);
        // A client that reports again must not complete start-up a second time, so completions
        // stays at 1.
        Sent.StartAppEvents();

        Analytics.LogEvent("Hello");

        Assert.Equal(1, completions);
        Assert.Equal(["Hello"], Sent.AppEvents);
        Assert.Empty(Sent.Usage);
        Assert.Contains("Analytics.LogEvent(Hello). FirebaseAnalytics is not ready", run.Log.Errors);
    }

    [Fact]
    public void Play_time_counts_each_stretch_once_and_the_install_time_never_moves()
    {
        var first = TestGame.Start(device);
        var installed = Analytics.InstallTimeTicks;
        first.Run(30);
        first.StayAway(1000);
        first.Run(10);
        // Closes the last stretch of 10 seconds, which would otherwise not be saved before the
        // restart.
        Analytics.OnApplicationPause();

        // 30 + 1000 + 10 = 1040 seconds have passed, so the remainder brings the time since
        // install to 7200 seconds, or 2 hours. Play time counts only 30 + 10.
        using var second = first.Restart(secondsAway: 7200 - 1040);

        Assert.Equal(40, Analytics.TimePlayedSeconds, 0.5);
        Assert.Equal(installed, Analytics.InstallTimeTicks);
        Assert.Equal(2, Analytics.HoursSinceInstall, 0.001);
    }

    [Fact]
    public void A_clock_set_back_during_play_takes_no_play_time_away()
    {
        using var game = TestGame.Start(device);
        game.Run(30);
        game.StayAway(1);

        game.Run(10);
        // The stretch now ends before it began. It counts as nothing instead of taking an hour
        // away, so the 30 seconds saved at the first absence remain.
        device.Clock.Advance(-3600);
        game.Run(5);
        game.StayAway(1);

        Assert.Equal(30, Analytics.TimePlayedSeconds, 0.5);
    }

    [Fact]
    public void Battles_are_level_events_for_two_services_and_progression_for_the_third()
    {
        using var run = Started();

        Analytics.LevelStart(2);
        // The fraction is cut off and not rounded: 61.9 is reported as 61.
        device.Clock.Advance(61.9);
        Analytics.LevelComplete(2);
        Analytics.LevelStart(99);
        device.Clock.Advance(5);
        Analytics.LevelFail(99);

        Assert.Equal(
            ["level_start level_name=2", "level_end level_name=2 time_spent=61", "level_start level_name=99",
                "level_fail level_name=99 time_spent=5"],
            Sent.AppEvents);
        Assert.Equal(Sent.AppEvents, Sent.Usage);
        // The third service counts from one and pads to two digits, so level 2 is 03 and 99 is
        // 100. It gets the time for a completed level but not for a failed one.
        Assert.Equal(["Start GLevel 03", "Complete GLevel 03 61", "Start GLevel 100", "Fail GLevel 100"], Sent.GameMetrics);
    }

    [Fact]
    public void Each_service_gets_currency_in_its_own_form_if_the_mask_selects_it()
    {
        using var run = Started();

        Analytics.LogSpendCurrency("Gold", 5, "shop", "hat");
        // The mask leaves out the service behind GameMetrics, so its list below has the purchase
        // only.
        Analytics.LogEarnCurrency("Gold", 7, "fight", "bakery", Analytics.ClientFlags.AllButGAAndAdjust);

        Assert.Equal(["Spend Gold 5 source=shop id=hat amount=5", "Earn Gold 7 source=fight id=bakery amount=7"], Sent.AppEvents);
        Assert.Equal("spend_gold value=5 source=shop id=hat amount=5", Sent.Usage[0]);
        Assert.Equal(["Sink Gold 5 shop hat"], Sent.GameMetrics);
    }

    [Fact]
    public void A_named_level_reports_its_own_play_time_and_its_path()
    {
        using var run = Started(update: true);
        var level = new Level("pier", "Docks", "Pier", "");
        // Time before the level starts, here and in the two seconds below, must not count: the
        // level reports 3 and not 10.
        run.Run(5.5);

        // A start with an empty name adds no app event; the only start listed there is the pier's.
        Analytics.OnLevelStarted("");
        run.Run(2);
        Analytics.OnLevelStarted(level);
        run.Run(3);
        Analytics.OnLevelPassed(level);

        Assert.Equal(["level_start level=pier", "Level Achieved 3 level=pier"], Sent.AppEvents);
        // Empty parts are left out of the path, so there is no slash after Pier.
        Assert.Equal(["level_start", "Start Docks/Pier", "Level Achieved 3", "Complete Docks/Pier"], Sent.GameMetrics);
    }

    [Fact]
    public void A_business_is_logged_by_its_number_and_sent_nowhere()
    {
        using var game = TestGame.Start(Towns.TwoBlocks, device);
        var sentBefore = Sent.AppEvents.Count;
        game.Log.Clear();

        // The number logged is the position plus one: index 1 gives 2 and the first business gives
        // 1.
        Analytics.OnBusinessUnlocked(game.World.Businesses[1]);
        Analytics.OnBusinessConquered(game.World.First);

        Assert.Equal(
            ["<color=green>Analytics.OnBusinessUnlocked</color>: 2", "<color=green>Analytics.OnBusinessConquered</color>: 1"],
            game.Log.Infos);
        Assert.Equal(sentBefore, Sent.AppEvents.Count);
    }

    /// <summary>
    /// Joining makes sure the report has been made before the test goes on; what it sets off is
    /// left to the host's next run.
    /// </summary>
    static void OnAnotherThread(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        thread.Join();
    }

    /// <summary>
    /// A host without a game: the executor and analytics are enough for these events. The caller
    /// disposes it.
    /// </summary>
    TestHost Started(bool update = false)
    {
        var run = new TestHost(device);
        run.Add(new Hollowmere.Frame.Executor());
        Analytics.Initialize(update, null);
        return run;
    }

    sealed record Level(string AnalyticsID, string Progress01, string Progress02, string Progress03) : Analytics.ILevel;
}
