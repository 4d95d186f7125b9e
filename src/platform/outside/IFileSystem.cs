namespace Hollowmere.Platform;

/// <summary>Files by full path. Failures are <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    Stream OpenRead(string path);

    /// <summary>Creates or replaces a file. It is on the disk when this returns, and closed even if writing fails.</summary>
    void Write(string path, Action<Stream> write);

    /// <summary>Renames in one step, replacing a file that already has the new name.</summary>
    void Move(string from, string to);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string path);
}
