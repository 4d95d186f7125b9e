/*
 * Checks what preferences keep from one run to the next when the disk is full or the file is
 * damaged or too long. The TestDevice holds the files and outlives each TestHost, so a test alters
 * the device, starts a host on it and judges by what Prefs returns and which files remain. The
 * hosts follow one another, each disposed before the next begins.
 */
namespace Hollowmere.Tests.Platform;

public class PrefsTests
{
    static readonly string File = TestDevice.PathOf("preferences.json");

    readonly TestDevice device = new();

    [Fact]
    public void A_pause_writes_all_or_nothing()
    {
        Save(3, 0.1f, "a \"text\"");
        device.Files.IsFull = true;
        Save(4, 0.2f, "lost");

        using var run = new TestHost(device);
        Assert.Equal((3, 0.1f, "a \"text\""), (Prefs.GetInt("i"), Prefs.GetFloat("f"), Prefs.GetString("s")));
        // "s" holds a text, so reading it as a whole number yields the caller's default.
        Assert.Equal(-1, Prefs.GetInt("s", -1));
    }

    /// <summary>
    /// The first two cases hold a sound "i" of 3 before the damage, so getting 9 back shows that
    /// nothing is salvaged from a damaged file.
    /// </summary>
    [Theory]
    [InlineData("{\"i\": [\"int\", \"3\"], \"f")]
    [InlineData("{\"i\": [\"int\", \"3\"], \"f\": 7}")]
    [InlineData("")]
    public void A_damaged_file_is_set_aside_and_the_defaults_are_used(string damaged)
    {
        var bytes = device.Files.Contents[File] = System.Text.Encoding.UTF8.GetBytes(damaged);
        // This name is taken, so the damaged file must move to "-corrupt-2" and leave the earlier
        // one as it was.
        device.Files.Contents[File + "-corrupt"] = [1];
        using var run = new TestHost(device);

        Assert.Equal(9, Prefs.GetInt("i", 9));
        Assert.Single(run.Log.Errors);
        Assert.Equal([1], device.Files.Contents[File + "-corrupt"]);
        Assert.Equal(bytes, device.Files.Contents[File + "-corrupt-2"]);
    }

    [Fact]
    public void A_file_over_the_limit_is_set_aside_like_a_damaged_one_whatever_length_it_reports()
    {
        // The text alone fills the limit, and the JSON around it goes over.
        var text = new string('a', Prefs.MaxFileBytes);
        var oversized = device.Files.Contents[File] = System.Text.Encoding.UTF8.GetBytes($"{{\"s\": [\"text\", \"{text}\"]}}");
        using (var run = new TestHost(device))
        {
            Assert.Equal("", Prefs.GetString("s"));
            Assert.Contains("longer than", Assert.Single(run.Log.Errors), StringComparison.Ordinal);
        }
        Assert.Same(oversized, device.Files.Contents[File + "-corrupt"]);

        device.Files.Contents.Remove(File);
        device.Files.Devices.Add(File);
        using (var run = new TestHost(device))
            Assert.Equal("", Prefs.GetString("s"));
        // Reading must stop within 1 MiB past the limit.
        Assert.InRange(device.Files.DeviceBytesRead, Prefs.MaxFileBytes, Prefs.MaxFileBytes + (1 << 20));
        Assert.Contains(File + "-corrupt-2", device.Files.Devices);
    }

    void Save(int whole, float fraction, string text)
    {
        using var run = new TestHost(device);
        Prefs.SetInt("i", whole);
        Prefs.SetFloat("f", fraction);
        Prefs.SetString("s", text);
        run.Host.SetPaused(true);
    }
}
