namespace Hollowmere.Harness;

/// <summary>A disk in memory that can be made to fail.</summary>
public sealed class MemoryFiles : IFileSystem
{
    int changes;

    public Dictionary<string, byte[]> Contents { get; } = [];

    /// <summary>While set, a write stops halfway and fails.</summary>
    public bool IsFull { get; set; }

    /// <summary>Files that another program holds, so that they can be neither read nor renamed.</summary>
    public HashSet<string> Locked { get; } = [];

    /// <summary>How many more changes go through before the power fails. A write that it cuts short leaves half a file.</summary>
    public int? ChangesUntilCrash
    {
        get;
        set => (field, changes) = (value, 0);
    }

    public bool Exists(string path) => Contents.ContainsKey(path);

    public Stream OpenRead(string path) => new MemoryStream(Read(path), writable: false);

    public void Write(string path, Action<Stream> write)
    {
        var cutShort = IsFull || changes == ChangesUntilCrash;
        if (!cutShort)
            CountChange();
        using var stream = new MemoryStream();
        try
        {
            write(stream);
        }
        finally
        {
            var bytes = stream.ToArray();
            Contents[path] = cutShort ? bytes[..(bytes.Length / 2)] : bytes;
        }
        if (!cutShort)
            return;
        CountChange();
        throw new IOException("No space left on device");
    }

    public void Move(string from, string to)
    {
        CountChange();
        Contents[to] = Read(from);
        Contents.Remove(from);
    }

    public void Delete(string path)
    {
        CountChange();
        Contents.Remove(path);
    }

    byte[] Read(string path) => Locked.Contains(path)
        ? throw new IOException("The file is in use")
        : Contents.GetValueOrDefault(path) ?? throw new FileNotFoundException("No such file", path);

    void CountChange()
    {
        if (changes++ >= ChangesUntilCrash)
            throw new IOException("The power failed");
    }
}
