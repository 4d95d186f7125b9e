using Hollowmere.Desktop;

namespace Hollowmere.Tests.Desktop;

public sealed class DiskFilesTests : IDisposable
{
    const int Limit = 16 << 20;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hollowmere-");
    readonly DiskFiles disk = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_name_linked_to_an_endless_device_is_refused_after_the_limit_at_the_cost_of_about_that_much_memory()
    {
        var link = Path.Combine(folder.FullName, "town.dat");
        File.CreateSymbolicLink(link, "/dev/zero");

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<IOException>(() => disk.ReadBytes(link, Limit));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, Limit, 3L * Limit);
    }

    [Fact]
    public void The_system_s_own_failures_are_told_apart()
    {
        var full = Assert.ThrowsAny<IOException>(() => disk.Write("/dev/full", stream => stream.Write(new byte[4096])));
        var nowhere = Assert.ThrowsAny<IOException>(() => disk.Write("/proc/town.dat", _ => { }));

        Assert.Equal((FileTrouble.NoRoom, FileTrouble.Other), (FileTroubles.Of(full), FileTroubles.Of(nowhere)));
    }
}
