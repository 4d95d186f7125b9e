namespace Hollowmere.Desktop;

/// <summary>The real disk.</summary>
sealed class DiskFiles : IFileSystem
{
    // A folder under a file's name counts, so that it is set aside like any other name that holds no readable file.
    public bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    public Stream OpenRead(string path) => OrdinaryFiles.OpenRead(path);

    public void Write(string path, Action<Stream> write)
    {
        using var file = OrdinaryFiles.Create(path);
        write(file);

        // A rename can reach the disk before the data does, which after a power cut leaves an empty file under the good name.
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else if (OperatingSystem.IsWindows())
            DurableNames.MoveWritingThrough(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void FlushFolder(string folder) => DurableNames.FlushFolder(folder);

    public void Delete(string path) => File.Delete(path);
}
