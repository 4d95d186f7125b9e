namespace Hollowmere.Platform;

/// <summary>Tells the kinds of <see cref="FileTrouble"/> apart, from the failures that <see cref="IFileSystem"/> passes on.</summary>
public static class FileTroubles
{
    // On Linux and macOS the runtime puts the system's error number itself in HResult; Windows codes arrive as HRESULTs.
    const int NoSpace = 28;
    const int ReadOnlyFileSystem = 30;
    const int LinuxQuotaExceeded = 122;
    const int MacQuotaExceeded = 69;
    const int WindowsWriteProtected = unchecked((int)0x80070013);
    const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    const int WindowsDiskFull = unchecked((int)0x80070070);
    const int WindowsQuotaExceeded = unchecked((int)0x8007050F);

    public static FileTrouble Of(Exception problem) => problem switch
    {
        UnauthorizedAccessException => FileTrouble.NoPermission,
        IOException { HResult: ReadOnlyFileSystem or WindowsWriteProtected } => FileTrouble.NoPermission,
        IOException { HResult: NoSpace or WindowsHandleDiskFull or WindowsDiskFull or WindowsQuotaExceeded } =>
            FileTrouble.NoRoom,
        IOException { HResult: var code } when code == (OperatingSystem.IsMacOS() ? MacQuotaExceeded : LinuxQuotaExceeded) =>
            FileTrouble.NoRoom,
        _ => FileTrouble.Other,
    };
}
