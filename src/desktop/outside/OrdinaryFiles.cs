using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Hollowmere.Desktop;

/// <summary>
/// Opens ordinary files only, and never waits to do so. A pipe under a save's name would hold the game up for ever, as
/// opening one waits for the other end; a device or a socket holds no save either.
/// </summary>
static partial class OrdinaryFiles
{
    // Linux's values on the processors that the runtime supports. Elsewhere the runtime opens files itself: the game has
    // only been run on Linux.
    const int ReadOnly = 0x0;
    const int WriteOnly = 0x1;
    const int CreateIfMissing = 0x40;
    const int CreateOnly = 0x80;
    const int Truncate = 0x200;
    const int AppendOnly = 0x400;
    const int NonBlocking = 0x800;
    const int CloseOnExec = 0x80000;
    const int NewFileMode = 0x1B6; // 0666 less the umask, as the runtime creates files.

    const int CurrentFolder = -100;
    const int OfTheHandle = 0x1000;
    const uint TypeOnly = 0x1;
    const int StatusBytes = 256;
    const int ModeOffset = 28;
    const int TypeBits = 0xF000;
    const int RegularType = 0x8000;
    const int FolderType = 0x4000;
    const int CharacterDeviceType = 0x2000;
    const int BlockDeviceType = 0x6000;

    const int NoSuchEntry = 2;
    const int NoReader = 6;
    const int NotPermitted = 1;
    const int NoAccess = 13;
    const int NameTooLong = 36;

    /// <summary>Fails with an <see cref="IOException"/> for anything but an ordinary file, without reading a byte.</summary>
    public static FileStream OpenRead(string path) => OperatingSystem.IsLinux()
        ? new(Open(path, ReadOnly) ?? throw NotOrdinary(path), FileAccess.Read)
        : File.OpenRead(path);

    /// <summary>
    /// Creates or replaces a file. A pipe, a socket or a link to a device under the name is replaced, so that nothing waits
    /// for a reader and nothing written vanishes; a device that has the name itself is written to, as it was meant to be.
    /// </summary>
    public static FileStream Create(string path)
    {
        if (!OperatingSystem.IsLinux())
            return File.Create(path);
        const int Flags = WriteOnly | CreateIfMissing | Truncate;
        if (Open(path, Flags, devices: new FileInfo(path).LinkTarget is null) is { } handle)
            return new(handle, FileAccess.Write);
        File.Delete(path);
        return new(Open(path, Flags | CreateOnly) ?? throw NotOrdinary(path), FileAccess.Write);
    }

    /// <summary>Adds to the end of a file, which is made if it is missing.</summary>
    public static FileStream OpenAppend(string path) => OperatingSystem.IsLinux()
        ? new(Open(path, WriteOnly | CreateIfMissing | AppendOnly) ?? throw NotOrdinary(path), FileAccess.Write)
        : new(path, FileMode.Append, FileAccess.Write);

    /// <summary>Whether the name is taken by something that is neither an ordinary file nor a folder.</summary>
    public static bool IsOther(string path)
    {
        if (!OperatingSystem.IsLinux())
            return false;
        Span<byte> status = stackalloc byte[StatusBytes];
        return Status(CurrentFolder, path, 0, TypeOnly, ref MemoryMarshal.GetReference(status)) == 0
            && TypeOf(status) is not (RegularType or FolderType);
    }

    // Opened without waiting, the type is asked of the open file itself, so that nothing can be swapped in between. Null
    // means that the name is taken by something else; a pipe that nobody reads cannot even be opened for writing.
    static SafeFileHandle? Open(string path, int flags, bool devices = false)
    {
        var handle = OpenFile(path, flags | NonBlocking | CloseOnExec, NewFileMode);
        if (handle.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            return error == NoReader ? null : throw Failure(path, error);
        }
        Span<byte> status = stackalloc byte[StatusBytes];
        if (Status((int)handle.DangerousGetHandle(), "", OfTheHandle, TypeOnly, ref MemoryMarshal.GetReference(status)) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw Failure(path, error);
        }
        if (TypeOf(status) is RegularType || (devices && TypeOf(status) is CharacterDeviceType or BlockDeviceType))
            return handle;
        handle.Dispose();
        return null;
    }

    static IOException NotOrdinary(string path) => new($"{path} is not an ordinary file.");

    static int TypeOf(ReadOnlySpan<byte> status) => BitConverter.ToUInt16(status[ModeOffset..]) & TypeBits;

    static Exception Failure(string path, int error)
    {
        var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            NoSuchEntry => new FileNotFoundException(message, path),
            NotPermitted or NoAccess => new UnauthorizedAccessException(message),
            NameTooLong => new PathTooLongException(message),

            // As the runtime does, so that the number itself tells a full disk from other trouble.
            _ => new IOException(message, error),
        };
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial SafeFileHandle OpenFile(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint mask, ref byte status);
}
