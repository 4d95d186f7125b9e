using Hollowmere.Frame;
using Hollowmere.Services;
using Hollowmere.Tests.Desktop;
using static Hollowmere.Tests.Desktop.LoopbackServer;

namespace Hollowmere.Tests.Services;

public sealed class MockPictureTests
{
    [Fact]
    public void The_last_good_picture_outlasts_errors_junk_and_a_full_disk()
    {
        using var server = new LoopbackServer(Picture(3), Text("", status: 503), Text("<html>"), Picture(5));
        var device = new TestDevice();
        using (var run = new OnlineRun(new() { MockPictureUrl = server.Url }, device))
        {
            Flickr.Download("");
            Flickr.Download("");
            Flickr.Download("");
            Prefs.Flush();
            device.Files.IsFull = true;
            Flickr.Download("");

            Assert.Equal(3, run.Log.Errors.Count(line => line.StartsWith("Error download ", StringComparison.Ordinal)));
        }

        using var nextRun = new TestHost(device);
        Assert.Equal(3, Flickr.Current?.Width);
    }

    [Fact]
    public async Task A_damaged_picture_is_refused_while_the_frames_go_on()
    {
        using var server = new LoopbackServer(Picture(3), new Answer(Fixtures.Read("damaged-picture.jpg")));
        var device = new TestDevice();

        // On a thread of its own, so that a picture that hangs the frame loop fails this test and not the whole run.
        await Task.Run(() =>
        {
            using var run = new OnlineRun(new() { MockPictureUrl = server.Url }, device);
            Flickr.Download("");
            Flickr.Download("");
            run.RunFrames(3);
            Prefs.Flush();

            Assert.Equal(["Error download the answer is not a picture"], run.Log.Errors);
        }).WaitAsync(TimeSpan.FromSeconds(30));

        using var nextRun = new TestHost(device);
        Assert.Equal(3, Flickr.Current?.Width);
    }

    [Fact]
    public void Nothing_is_requested_without_an_address()
    {
        using var run = new OnlineRun(new BuildSettings());

        Flickr.Download("");
        run.RunFrames();

        Assert.Null(Flickr.Current);
        Assert.Empty(run.Log.Errors);
    }

    static Answer Picture(int side) => new(new Texture(side, side).EncodePng());
}
