using System.Text.Json.Nodes;
using Hollowmere.Content;
using Hollowmere.Desktop;
using Hollowmere.Frame;
using Hollowmere.Services;

namespace Hollowmere.Tests.Desktop;

public sealed class StandInTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly TestDevice device = new();

    string AnalyticsPath => Path.Combine(folder, AnalyticsFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(4.9f, "unpaid")]
    [InlineData(5f, "paid")]
    public void A_video_runs_while_the_game_is_paused_and_pays_after_it_only_if_watched_out(float watched, string expected)
    {
        var ads = new StandInAdSdk();
        device.Services.Add(ads);
        using var game = TestGame.Start(device);
        // Loading takes a second: after the first half the ad is still loading, and after the
        // second it can be shown.
        ads.Advance(0.5f);
        Assert.Contains("Rewarded: loading, 0 shown", ads.DebuggerLines);
        ads.Advance(0.5f);
        game.Run(0.1);
        List<string> heard = [];

        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Gold, () => heard.Add("paid"), () => heard.Add("unpaid"));
        game.Host.SetPaused(true);
        Assert.Equal(new AdOnScreen(AdKind.Rewarded, 5, 5), ads.Showing);
        // Only the ad moves on here, as the game is paused. At 4.9 of its 5 seconds the Skip ends
        // it unpaid; at 5 the reward is earned, and the same Skip does not take it away.
        ads.Advance(watched);
        ads.Skip();
        game.Host.SetPaused(false);
        game.Run(0.1);
        // One more second loads the next video, which is why the debugger says ready again with 1
        // shown.
        ads.Advance(1);

        Assert.Equal([expected], heard);
        Assert.Null(ads.Showing);
        Assert.Contains("Rewarded: ready, 1 shown", ads.DebuggerLines);
    }

    [Theory]
    [InlineData("https://store.example", 0, "https://store.example/store/apps/details?id=com.quendal.hollowmere")]
    [InlineData("https://store.example", 1, null)]
    [InlineData("", 0, null)]
    [InlineData("file:///usr/bin", 0, null)]
    public void The_rate_prompt_opens_the_store_only_on_a_yes_and_only_if_there_is_one(string host, int answer, string? expected)
    {
        string? opened = null;
        // The last callback notes the address where a browser would open, and the one before it
        // carries the answer back to the game as a message to a node.
        var native = new DesktopNativeLibrary(
            folder, (method, argument) => Host.Current.SendMessage(Bootstrap.NodeName, method, argument), url => opened = url);
        device.Services.Add(native);
        var settings = new BuildSettings { StoreHost = host };
        using var game = TestGame.Start(device, assets => assets.With(BuildSettings.PATH, () => settings));

        Utils.ShowRatePopup("Enjoying it?", "Tell us", "Rate", "Later");
        // The buttons are numbered from 0, so answer 0 is Rate and 1 is Later. An empty host or a
        // file address opens nothing even on Rate.
        Assert.Equal([new(0, "Rate"), new(1, "Later")], native.Alert!.Buttons);
        native.Answer(answer);

        Assert.Null(native.Alert);
        Assert.Equal(expected, opened);
    }

    [Fact]
    public void Analytics_is_ready_at_once_and_keeps_whole_lines_within_its_limit()
    {
        device.Services.Add(new LocalAnalytics(new AnalyticsFile(folder, device.Clock, sizeLimit: 2000)));
        using var game = TestGame.Launch(device);
        Assert.True(Analytics.IsInitialized);

        for (var i = 0; i < 50; i++)
            Analytics.LogEvent($"line\nbreak {i}", float.NaN);

        Assert.All(Directory.GetFiles(folder), path => Assert.InRange(new FileInfo(path).Length, 1, 2000));
        // Parsing each line proves it whole. The line break in the name would split a line if
        // written raw, and JSON has no number for NaN. The last line must be event 49, so the
        // limit may not cost the newest event.
        var names = File.ReadAllLines(AnalyticsPath).Select(line => (string?)JsonNode.Parse(line)!["name"]).ToList();
        Assert.Equal("line\nbreak 49", names[^1]);
    }

    [Fact]
    public void Analytics_kept_elsewhere_through_a_link_stays_within_its_limit_too()
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName;
        var kept = Path.Combine(elsewhere, AnalyticsFile.FileName);
        File.WriteAllText(kept, "");
        File.CreateSymbolicLink(AnalyticsPath, kept);
        device.Services.Add(new LocalAnalytics(new AnalyticsFile(folder, device.Clock, sizeLimit: 2000)));
        using var game = TestGame.Launch(device);

        for (var i = 0; i < 50; i++)
            Analytics.LogEvent($"event {i}");

        // Read through the link, so that each is measured by what it holds.
        Assert.All(Directory.GetFiles(folder), path => Assert.InRange(File.ReadAllBytes(path).Length, 1, 2000));
        // GetFiles does not look into subfolders, so the file behind the link is measured apart.
        // It began empty, so a length of at least 1 shows that events went through the link.
        Assert.InRange(new FileInfo(kept).Length, 1, 2000);
        Assert.Equal("event 49", (string?)JsonNode.Parse(File.ReadAllLines(AnalyticsPath)[^1])!["name"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_analytics_file_that_cannot_be_written_costs_one_warning(bool isPipe)
    {
        // A directory cannot be opened as a file, while opening a pipe that nobody reads can wait
        // for ever. That is why the start goes through Pipes.Promptly.
        if (isPipe)
            Pipes.Make(AnalyticsPath);
        else
            Directory.CreateDirectory(AnalyticsPath);
        device.Services.Add(new LocalAnalytics(new AnalyticsFile(folder, device.Clock)));

        using var game = Pipes.Promptly(() => TestGame.Start(device), AnalyticsPath);

        game.Host.MakeCurrent();
        Assert.Equal(GameScene.Path, Scenes.Active.Name);
        Assert.Single(game.Log.Warnings, line => line.StartsWith("Analytics cannot be written", StringComparison.Ordinal));
    }
}
