/*
 * Checks how the Linux save folder is chosen, claimed and released. The path cases pass plain
 * strings to DataFolder.LinuxPath and touch no disk, while the others call DataFolder.Claim on
 * real folders. xUnit builds a new instance for each case and disposes it afterwards, so every
 * case has a temporary folder to itself. A claim is held until it is disposed, and the tests then
 * compare what is left in the folder.
 */
using System.Net.Sockets;
using Hollowmere.Desktop;

namespace Hollowmere.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hollowmere-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// A null, empty or relative first value falls through to HOME. The second case shows that an
    /// empty HOME does no harm while the first value is absolute.
    /// </summary>
    [Theory]
    [InlineData("/data", "/home/lu", "/data/Hollowmere")]
    [InlineData("/data", "", "/data/Hollowmere")]
    [InlineData("", "/home/lu", "/home/lu/.local/share/Hollowmere")]
    [InlineData(null, "/home/lu", "/home/lu/.local/share/Hollowmere")]
    [InlineData("rel/data", "/home/lu", "/home/lu/.local/share/Hollowmere")]
    public void The_saves_go_under_an_absolute_XDG_DATA_HOME_or_else_under_HOME(string? dataHome, string home, string saves) =>
        Assert.Equal(saves, DataFolder.LinuxPath(dataHome, home));

    /// <summary>
    /// U+FFFD is what undecodable bytes become in a .NET string, so the real folder name can no
    /// longer be recovered from it.
    /// </summary>
    [Theory]
    [InlineData("/da\uFFFDta", "/home/lu", "/da\uFFFDta/Hollowmere, is not UTF-8 text")]
    [InlineData("", "/home/l\uFFFDu", "is not UTF-8 text")]
    [InlineData("", "home", "HOME (\"home\") is not an absolute path")]
    [InlineData("rel/data", "", "HOME (\"\") is not an absolute path")]
    public void A_folder_that_cannot_be_named_faithfully_is_refused(string dataHome, string home, string reason) =>
        Assert.Contains(reason, Assert.Throws<StartupException>(() => DataFolder.LinuxPath(dataHome, home)).Message);

    [Fact]
    public void A_folder_without_room_in_its_path_for_the_longest_name_is_refused_and_the_folders_made_are_taken_away()
    {
        // The first save's temporary file does not fit, although a short name would.
        const string Made = "made/Hollowmere";
        // The suffix is 35 characters, so the parent gets 4096 - 35 = 4061 and the temporary
        // file's path comes to 4096, one over the limit.
        var parent = LongPaths.Folder(folder.FullName, LongPaths.Longest + 1 - $"/{Made}/hollowmere.dat-tmp".Length);
        // The short name's suffix is 33 characters, 4094 in all, so a probe with such a name alone
        // would not find the problem.
        Assert.True(parent.Length + $"/{Made}/probe-{int.MaxValue}".Length <= LongPaths.Longest);

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(Path.Combine(parent, Made)));

        Assert.EndsWith("has too long a path for the names of its files.", refusal.Message, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFileSystemEntries(parent));
    }

    [Fact]
    public void A_claim_that_ends_with_nothing_saved_takes_away_only_the_folders_that_it_made()
    {
        var share = Path.Combine(folder.FullName, "share");
        var path = Path.Combine(share, "Hollowmere");
        // Neither "share" nor "Hollowmere" exists yet, so this claim makes both and must remove
        // both.
        DataFolder.Claim(path).Dispose();
        Assert.Empty(folder.GetFileSystemInfos());

        using (DataFolder.Claim(path))
            File.WriteAllBytes(Path.Combine(path, "hollowmere.dat"), [1]);
        // Made before the claim, so it stays although nothing is saved in it.
        Directory.CreateDirectory(Path.Combine(share, "Other"));
        DataFolder.Claim(Path.Combine(share, "Other")).Dispose();

        Assert.Equal(["hollowmere.dat", "running.lock"], Names(path));
        Assert.Equal(["running.lock"], Names(Path.Combine(share, "Other")));
    }

    [Fact]
    public void A_path_that_climbs_out_of_a_missing_folder_names_the_folder_that_the_saves_are_written_in()
    {
        // The system itself could not resolve ".." through a folder that does not exist.
        using (var claimed = DataFolder.Claim(Path.Combine(folder.FullName, "missing", "..", "Hollowmere") + "/"))
            new DiskFiles().Write(Path.Combine(claimed.Path, "hollowmere.dat"), file => file.WriteByte(1));

        Assert.Equal(["Hollowmere"], Names(folder.FullName));
        Assert.Equal(["hollowmere.dat", "running.lock"], Names(Path.Combine(folder.FullName, "Hollowmere")));
    }

    [Fact]
    public void A_socket_or_a_pipe_under_the_lock_s_name_is_no_running_copy()
    {
        var lockPath = Path.Combine(folder.FullName, "running.lock");
        using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
        {
            // Binding creates a socket file under the lock's name.
            socket.Bind(new UnixDomainSocketEndPoint(lockPath));
            DataFolder.Claim(folder.FullName).Dispose();
        }
        // mkfifo fails on a name that exists, so whatever the first claim left has to go.
        File.Delete(lockPath);
        Pipes.Make(lockPath);
        // Opening a pipe can block, hence Promptly. The claim stays held while a second one is
        // refused.
        using (Pipes.Promptly(() => DataFolder.Claim(folder.FullName), lockPath))
            Assert.Throws<StartupException>(() => DataFolder.Claim(folder.FullName));

        Assert.False(OrdinaryFiles.IsOther(lockPath));
    }

    static IEnumerable<string?> Names(string path) => Directory.GetFileSystemEntries(path).Select(Path.GetFileName).Order();
}
