/*
 * Sets Skip during construction, which makes xUnit pass over the test, unless a privileged Linux
 * process finds the loop control device and both tools in folders on PATH.
 */
namespace Hollowmere.Tests.Desktop;

/// <summary>A test on a <see cref="LoopDisk"/>, skipped where the machine cannot mount one.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class LoopDiskFactAttribute : FactAttribute
{
    public LoopDiskFactAttribute()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        // Evaluated left to right, so the first failure settles it.
        var canMount = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess && File.Exists("/dev/loop-control")
            && new[] { "mkfs.ext4", "mount" }.All(tool => folders.Any(folder => File.Exists(Path.Combine(folder, tool))));
        if (!canMount)
            Skip = "Tests on a disk image need root, loop devices and mkfs.ext4.";
    }
}
