/*
 * Checks DiskFiles, and the saves and preferences that rely on it, against names that are pipes,
 * sockets, devices or folders instead of files. Each case puts such a thing in a temporary folder
 * of its own, then reads and writes through the same name. Work that could block on a pipe goes
 * through Pipes.Promptly, which runs it on another thread and fails after a wait instead of
 * hanging.
 */
using System.Net.Sockets;
using Hollowmere.Desktop;
using Hollowmere.Frame;

namespace Hollowmere.Tests.Desktop;

public sealed class DiskFilesTests : IDisposable
{
    /// <summary>
    /// 16 MiB, the most that a read is allowed to return here.
    /// </summary>
    const int Limit = 16 << 20;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hollowmere-");
    readonly DiskFiles disk = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("pipe")]
    [InlineData("socket")]
    [InlineData("endless device")]
    [InlineData("link to a pipe")]
    public void A_name_that_is_no_ordinary_file_is_refused_unread_at_once_and_replaced_by_the_next_write(string kind)
    {
        var path = Path.Combine(folder.FullName, "town.dat");
        var pipe = Path.Combine(folder.FullName, "pipe");
        // Declared for every kind but bound for one only; it stays open until the test ends.
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        switch (kind)
        {
            case "pipe":
                Pipes.Make(path);
                break;
            case "socket":
                socket.Bind(new UnixDomainSocketEndPoint(path));
                break;
            case "endless device":
                // /dev/zero never reaches an end, so reading it would only stop at the limit.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                File.CreateSymbolicLink(path, Pipes.Make(pipe));
                break;
        }

        var (refusal, allocated) = Pipes.Promptly(() =>
        {
            // The counter belongs to the thread, so both readings are taken inside the work, on
            // the thread that does the reading.
            var before = GC.GetAllocatedBytesForCurrentThread();
            return (Assert.Throws<IOException>(() => disk.ReadBytes(path, Limit)), GC.GetAllocatedBytesForCurrentThread() - before);
        }, path);
        // 64 KiB leaves room for the exception but not for a buffer of the limit's size, which
        // shows that nothing was read in bulk.
        Assert.InRange(allocated, 0, 64 << 10);
        Assert.Contains("not an ordinary file", refusal.Message, StringComparison.Ordinal);

        Pipes.Promptly(() => disk.WriteBytes(path, [1, 2]), path);
        Assert.Equal([1, 2], disk.ReadBytes(path, Limit));
        // The write replaces the link and leaves its target alone. For the other kinds nothing was
        // ever made under this name.
        Assert.Equal(kind == "link to a pipe", File.Exists(pipe));
    }

    [Fact]
    public void The_system_s_own_failures_are_told_apart()
    {
        // Linux answers each write to /dev/full with "no space left on device".
        var full = Assert.ThrowsAny<IOException>(() => disk.Write("/dev/full", stream => stream.Write(new byte[4096])));
        // No file can be created in /proc, so this fails before the empty callback matters.
        var nowhere = Assert.ThrowsAny<IOException>(() => disk.Write("/proc/town.dat", _ => { }));

        Assert.Equal((FileTrouble.NoRoom, FileTrouble.Other), (FileTroubles.Of(full), FileTroubles.Of(nowhere)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pipes_or_folders_under_the_names_of_saves_and_preferences_give_way_to_defaults_and_are_kept_by_the_next_save(
        bool pipes)
    {
        var (save, backedUp, preferences) = (Place("town.dat"), Place("world.dat"), Place("preferences.json"));
        // The first save is blocked at its main name. The second has no main file and is blocked
        // only at its backup.
        foreach (var path in new[] { save, backedUp + "-bak", preferences })
        {
            if (pipes)
                Pipes.Make(path);
            else
                Directory.CreateDirectory(path);
        }
        var log = new RecordedLog();
        using var run = new Host(new HostSetup
        {
            Clock = new ManualClock(),
            Seed = 1,
            Files = disk,
            DataFolder = folder.FullName,
            Log = log,
        });

        Pipes.Promptly(() =>
        {
            run.MakeCurrent();
            foreach (var path in new[] { save, backedUp })
            {
                var storage = new BinaryPersistentDataStorage(path);
                // Getting the default back shows that nothing was loaded.
                Assert.Equal(1, storage.GetInt("gold", 1));
                storage.SetInt("gold", 2);
                storage.Save();
            }
            Assert.Equal(1, Prefs.GetInt("volume", 1));
            Prefs.SetInt("volume", 2);
            Prefs.Flush();
        }, save, backedUp + "-bak", preferences);

        foreach (var path in new[] { save, backedUp, preferences })
        {
            // The blocked backup is set aside under the main name, as "world.dat-corrupt", not
            // "world.dat-bak-corrupt".
            Assert.True(pipes ? OrdinaryFiles.IsOther(path + "-corrupt") : Directory.Exists(path + "-corrupt"), path);
            Assert.NotEmpty(disk.ReadBytes(path, Limit));
        }
        Assert.Equal(2, new BinaryPersistentDataStorage(save).GetInt("gold", 1));
        Assert.Equal(
            [backedUp, backedUp + "-corrupt"], Directory.GetFileSystemEntries(folder.FullName, "world.dat*").Order());
        // One error for each of the three blocked names.
        Assert.Equal(3, log.Errors.Count(line => line.Contains("is not an ordinary file", StringComparison.Ordinal)));
    }

    string Place(string name) => Path.Combine(folder.FullName, name);
}
