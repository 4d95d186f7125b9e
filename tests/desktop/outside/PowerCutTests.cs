/*
 * Checks on a loop disk what is still there after a power cut: first the folders made by claiming
 * the data folder, then the save and the preferences. Each test works under disk.Root, asks
 * disk.AfterPowerCut for the tree as a cut would leave it, and looks there for the same relative
 * path. The claim is held while the files are compared.
 */
using Hollowmere.Desktop;
using Hollowmere.Frame;

namespace Hollowmere.Tests.Desktop;

public sealed class PowerCutTests : IDisposable
{
    readonly LoopDisk disk = new();

    public void Dispose() => disk.Dispose();

    [LoopDiskFact]
    public void The_folders_that_a_start_makes_for_the_saves_outlast_a_power_cut_before_anything_is_saved()
    {
        using var claimed = DataFolder.Claim(Path.Combine(disk.Root, "share", "Hollowmere"));

        var after = disk.AfterPowerCut();

        Assert.True(Directory.Exists(Path.Combine(after, "share", "Hollowmere")));
    }

    [LoopDiskFact]
    public void Saves_and_preferences_that_have_returned_outlast_a_power_cut_the_first_time_and_later()
    {
        var folder = Path.Combine(disk.Root, "share", "Hollowmere");
        using var claimed = DataFolder.Claim(folder);
        using var run = new Host(new HostSetup
        {
            Clock = new ManualClock(),
            Seed = 1,
            Files = new DiskFiles(),
            DataFolder = folder,
            Log = new RecordedLog(),
        });
        run.MakeCurrent();

        // The first pass writes 1 and the second 2 to the same files, so a first save and a
        // replaced one must both survive. The cut comes straight after Save and Flush return.
        foreach (var gold in new[] { 1, 2 })
        {
            var storage = new BinaryPersistentDataStorage(Path.Combine(folder, "hollowmere.dat"));
            storage.SetInt("gold", gold);
            storage.Save();
            Prefs.SetInt("volume", gold);
            Prefs.Flush();

            var after = disk.AfterPowerCut();

            Assert.Equal(Files(folder), Files(Path.Combine(after, "share", "Hollowmere")));
        }
    }

    // The lock is held, and holds nothing.
    static string[] Files(string folder) => Directory.GetFiles(folder)
        .Order(StringComparer.Ordinal)
        .Select(path => Path.GetFileName(path) is var name && name == "running.lock"
            ? name
            : $"{name} {Convert.ToHexString(File.ReadAllBytes(path))}")
        .ToArray();
}
