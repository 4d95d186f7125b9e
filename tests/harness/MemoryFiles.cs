namespace Hollowmere.Harness;

/// <summary>A disk in memory that can be made to fail.</summary>
public sealed class MemoryFiles : IFileSystem
{
    // As Linux reports it, so that the failure can be told from others.
    const int NoSpaceErrorNumber = 28;

    int changes;

    // Each change of a name since its folder was flushed, with what the name held before, so that a power cut can undo it.
    readonly List<(string Name, byte[]? Before)> unflushed = [];

    public Dictionary<string, byte[]> Contents { get; } = [];

    /// <summary>While set, a write stops halfway and fails.</summary>
    public bool IsFull { get; set; }

    /// <summary>While set, every change is refused, as in a folder that may not be written to.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>Names linked to an endless device such as /dev/zero: it reports a length of 0 and reads as zeros.</summary>
    public HashSet<string> Devices { get; } = [];

    /// <summary>How many bytes have been read from <see cref="Devices"/>.</summary>
    public long DeviceBytesRead { get; private set; }

    /// <summary>While set, every write fails with it, as a file system or driver may fail in a way of its own.</summary>
    public Exception? WriteFault { get; set; }

    /// <summary>Files that another program holds, so that they can be neither read nor renamed.</summary>
    public HashSet<string> Locked { get; } = [];

    /// <summary>How many more changes go through before the power fails. A write that it cuts short leaves half a file.</summary>
    public int? ChangesUntilCrash
    {
        get;
        set => (field, changes) = (value, 0);
    }

    /// <summary>
    /// Brings back every name that has changed since its folder was last flushed, as a power cut does. What was written stays
    /// written: <see cref="Write"/> puts a file's bytes on the disk before it returns.
    /// </summary>
    public void CutPower()
    {
        for (var index = unflushed.Count - 1; index >= 0; index--)
        {
            var (name, before) = unflushed[index];
            if (before is null)
                Contents.Remove(name);
            else
                Contents[name] = before;
        }
        unflushed.Clear();
    }

    public bool Exists(string path) => Contents.ContainsKey(path) || Devices.Contains(path);

    public Stream OpenRead(string path) =>
        Devices.Contains(path) ? new Device(this) : new MemoryStream(Read(path), writable: false);

    public void Write(string path, Action<Stream> write)
    {
        RefuseIfReadOnly(path);
        if (WriteFault is { } fault)
            throw fault;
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
            Rewrite(path, cutShort ? bytes[..(bytes.Length / 2)] : bytes);
        }
        if (!cutShort)
            return;
        CountChange();
        throw new IOException("No space left on device", NoSpaceErrorNumber);
    }

    public void Move(string from, string to)
    {
        RefuseIfReadOnly(from);
        CountChange();
        if (Devices.Remove(from))
        {
            Contents.Remove(to);
            Devices.Add(to);
            return;
        }
        var moved = Read(from);
        SetName(to, moved);
        SetName(from, null);
        Devices.Remove(to);
    }

    public void Delete(string path)
    {
        RefuseIfReadOnly(path);
        CountChange();
        SetName(path, null);
        Devices.Remove(path);
    }

    public void FlushFolder(string folder) =>
        unflushed.RemoveAll(change => (Path.GetDirectoryName(change.Name) is { Length: > 0 } parent ? parent : ".") == folder);

    // A file that keeps its name is written in place, so every name that a power cut could bring back to it sees the new bytes.
    void Rewrite(string path, byte[] bytes)
    {
        if (Contents.GetValueOrDefault(path) is not { } old)
        {
            SetName(path, bytes);
            return;
        }
        Contents[path] = bytes;
        for (var index = 0; index < unflushed.Count; index++)
        {
            if (ReferenceEquals(unflushed[index].Before, old))
                unflushed[index] = (unflushed[index].Name, bytes);
        }
    }

    void SetName(string name, byte[]? file)
    {
        unflushed.Add((name, Contents.GetValueOrDefault(name)));
        if (file is null)
            Contents.Remove(name);
        else
            Contents[name] = file;
    }

    byte[] Read(string path) => Locked.Contains(path)
        ? throw new IOException("The file is in use")
        : Contents.GetValueOrDefault(path) ?? throw new FileNotFoundException("No such file", path);

    void RefuseIfReadOnly(string path)
    {
        if (IsReadOnly)
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }

    void CountChange()
    {
        if (changes++ >= ChangesUntilCrash)
            throw new IOException("The power failed");
    }

    // Stops after far more than any reader should take, so that a reader without a limit fails a test rather than the machine.
    sealed class Device(MemoryFiles files) : Stream
    {
        const long GivesOutAfter = 256 << 20;

        public override bool CanRead => true;
        public override bool CanSeek => true;
        public override bool CanWrite => false;
        public override long Length => 0;
        public override long Position { get => 0; set { } }

        public override int Read(byte[] buffer, int offset, int count)
        {
            count = (int)Math.Min(count, GivesOutAfter - files.DeviceBytesRead);
            Array.Clear(buffer, offset, count);
            files.DeviceBytesRead += count;
            return count;
        }

        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => 0;
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
