namespace Hollowmere.Platform;

/// <summary>Files by full path. Failures are <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    Stream OpenRead(string path);

    /// <summary>Creates or replaces a file. It is on the disk when this returns, and closed even if writing fails.</summary>
    void Write(string path, Action<Stream> write);

    /// <summary>
    /// Renames in one step, replacing a file that already has the new name. Like a new name or a removal, the change may not
    /// outlast a power cut before <see cref="FlushFolder"/>.
    /// </summary>
    void Move(string from, string to);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string path);

    /// <summary>
    /// Puts the folder's names on the disk as they are now: the files made, renamed and removed in it since the last flush.
    /// </summary>
    void FlushFolder(string folder);
}
