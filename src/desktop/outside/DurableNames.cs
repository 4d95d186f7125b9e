using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Hollowmere.Desktop;

/// <summary>
/// Makes new names, renames and removals reach the disk. The system keeps them in memory until it next commits, which may be
/// half a minute or more later, and a power cut before then brings back the old names whatever was written under the new.
/// </summary>
static partial class DurableNames
{
    // The open flags differ between the systems; Linux's are the same on every processor that the runtime supports.
    const int LinuxReadOnly = 0x800 | 0x80000; // O_RDONLY | O_NONBLOCK | O_CLOEXEC
    const int MacReadOnly = 0x4 | 0x1000000;

    const int Interrupted = 4;
    const int NotPermitted = 1;
    const int NoAccess = 13;
    const int Invalid = 22;
    const int LinuxNotSupported = 95;
    const int MacNotSupported = 45;
    const int MacOperationNotSupported = 102;

    const int ReplaceExisting = 0x1;
    const int CopyAllowed = 0x2;
    const int WriteThrough = 0x8;
    const int WindowsFileNotFound = 2;
    const int WindowsPathNotFound = 3;
    const int WindowsAccessDenied = 5;
    const int WindowsNameTooLong = 206;

    /// <summary>
    /// Flushes a folder's own entries. A failure means that what was written may not outlast a power cut; a folder that cannot
    /// be read, or a file system that cannot flush one, is left to commit in its own time.
    /// </summary>
    public static void FlushFolder(string folder)
    {
        // Windows has no such call: each move is written through there instead.
        if (OperatingSystem.IsWindows())
            return;

        // Without waiting: a pipe put under the folder's name would wait for a writer.
        using var handle = Open(folder, OperatingSystem.IsMacOS() ? MacReadOnly : LinuxReadOnly, 0);
        if (handle.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error is NoAccess or NotPermitted)
                return;
            throw Failure(folder, error);
        }
        while (Sync(handle) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error is Invalid or LinuxNotSupported or MacNotSupported or MacOperationNotSupported)
                return;
            if (error != Interrupted)
                throw Failure(folder, error);
        }
    }

    /// <summary>A rename on Windows that returns only once it is on the disk, replacing a file that has the new name.</summary>
    public static void MoveWritingThrough(string from, string to)
    {
        if (Move(from, to, ReplaceExisting | CopyAllowed | WriteThrough))
            return;
        var error = Marshal.GetLastPInvokeError();
        var message = $"{from} cannot be renamed to {to}: {Marshal.GetPInvokeErrorMessage(error)}";
        throw error switch
        {
            WindowsFileNotFound => new FileNotFoundException(message, from),
            WindowsPathNotFound => new DirectoryNotFoundException(message),
            WindowsAccessDenied => new UnauthorizedAccessException(message),
            WindowsNameTooLong => new PathTooLongException(message),

            // The code as an HRESULT, as the runtime gives it.
            _ => new IOException(message, unchecked((int)0x80070000) | error),
        };
    }

    // The system's own number goes in HResult, as the runtime puts it, so that a full disk can be told from other trouble.
    static IOException Failure(string folder, int error) =>
        new($"{folder} cannot be flushed to the disk: {Marshal.GetPInvokeErrorMessage(error)}", error);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial SafeFileHandle Open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(SafeFileHandle handle);

    [LibraryImport("kernel32", EntryPoint = "MoveFileExW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool Move(string from, string to, int flags);
}
