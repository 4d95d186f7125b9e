namespace Hollowmere.Tests.Desktop;

/// <summary>
/// A small ext4 disk in a file, mounted so that it commits only when a flush asks it to. A copy of the file, taken at any
/// moment, is what a power cut at that moment would leave on the disk.
/// </summary>
sealed class LoopDisk : IDisposable
{
    const long ImageBytes = 16 << 20;

    readonly DirectoryInfo work = Directory.CreateTempSubdirectory("hollowmere-disk-");
    readonly List<string> mounted = [];
    readonly string image;

    public LoopDisk()
    {
        image = Path.Combine(work.FullName, "disk.img");
        using (var file = File.Create(image))
            file.SetLength(ImageBytes);
        Run("mkfs.ext4", "-q", "-F", image);

        // Five minutes between the system's own commits, far longer than a test.
        Root = Mount(image, "loop,commit=300");
    }

    /// <summary>Where the disk is mounted.</summary>
    public string Root { get; }

    /// <summary>Root, as it would be found after the power had failed just now and come back.</summary>
    public string AfterPowerCut()
    {
        var copy = Path.Combine(work.FullName, $"cut-{mounted.Count}.img");
        File.Copy(image, copy);
        return Mount(copy, "loop");
    }

    public void Dispose()
    {
        foreach (var folder in Enumerable.Reverse(mounted))
        {
            if (!TryRun("umount", folder))
                TryRun("umount", "--lazy", folder);
        }
        work.Delete(recursive: true);
    }

    string Mount(string file, string options)
    {
        var folder = Directory.CreateDirectory(Path.Combine(work.FullName, $"mount-{mounted.Count}")).FullName;
        Run("mount", "-o", options, file, folder);
        mounted.Add(folder);
        return folder;
    }

    static void Run(string program, params string[] arguments)
    {
        using var child = new ChildProcess(program, arguments);
        Assert.True(child.ExitCode() == 0, $"{program} failed: {string.Join('\n', child.Errors)}");
    }

    static bool TryRun(string program, params string[] arguments)
    {
        using var child = new ChildProcess(program, arguments);
        return child.ExitCode() == 0;
    }
}
