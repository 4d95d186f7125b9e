using System.Diagnostics;
using Hollowmere.Frame;
using Hollowmere.Services;
using Hollowmere.Tests.Desktop;
using static Hollowmere.Tests.Desktop.LoopbackServer;

namespace Hollowmere.Tests.Services;

public sealed class MockPictureTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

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
            RunUntilAnswered(run, 3);
            Prefs.Flush();
            device.Files.IsFull = true;
            Flickr.Download("");
            RunUntilAnswered(run, 4);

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
            RunUntilAnswered(run, 2);
            Prefs.Flush();

            Assert.Equal(["Error download the answer is not a picture"], run.Log.Errors);
        }).WaitAsync(TimeSpan.FromSeconds(30));

        using var nextRun = new TestHost(device);
        Assert.Equal(3, Flickr.Current?.Width);
    }

    [Fact]
    public void A_picture_that_takes_long_to_decode_holds_up_no_frame()
    {
        using var server = new LoopbackServer(new Answer(HugeBitmap()));
        using var run = new OnlineRun(new() { MockPictureUrl = server.Url });

        // The harness hands over the download at once, so a check made on the main thread would answer before any
        // frame; the decoding takes about a second, so one made elsewhere lets many frames run first. Real time is
        // not measured: a busy machine stretches frames for reasons of its own.
        Flickr.Download("");
        var frames = RunUntilAnswered(run, 1);

        Assert.True(frames > 1, "The picture was decoded in the frame that it arrived in.");
        Assert.Single(run.Log.Infos, line => line.StartsWith("Save image to ", StringComparison.Ordinal));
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

    // The checks answer from another thread, so the frames go on until they have, for as long as a slow machine needs.
    static int RunUntilAnswered(TestHost run, int downloads)
    {
        var waited = Stopwatch.StartNew();
        var frames = 0;
        while (Answers(run) < downloads)
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"{Answers(run)} of {downloads} downloads had an answer after {Patience}.");
            run.RunFrames();
            frames++;
        }
        return frames;
    }

    static int Answers(TestHost run) => run.Log.Entries.Count(entry =>
        entry.Message.StartsWith("Error download ", StringComparison.Ordinal)
        || entry.Message.StartsWith("Save image to ", StringComparison.Ordinal));

    // Headers and a palette that claim 8192 x 8192 pixels, with none of them in the file: the decoder fills in zeros.
    static byte[] HugeBitmap()
    {
        const int Side = 8192, HeadersAndPalette = 14 + 40 + 16 * 4;
        using var file = new MemoryStream();
        using var write = new BinaryWriter(file);
        write.Write("BM"u8);
        write.Write(HeadersAndPalette + Side / 2 * Side);
        write.Write(0);
        write.Write(HeadersAndPalette);
        write.Write(40);
        write.Write(Side);
        write.Write(Side);
        write.Write((short)1);
        write.Write((short)4);
        write.Write(new byte[16]);
        write.Write(16);
        write.Write(0);
        write.Write(new byte[16 * 4]);
        return file.ToArray();
    }

    static Answer Picture(int side) => new(new Texture(side, side).EncodePng());
}
