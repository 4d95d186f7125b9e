using System.Runtime.InteropServices;

namespace Hollowmere.Desktop;

/// <summary>How the C library hands out the memory that the graphics driver and SDL ask it for.</summary>
static partial class SystemMemory
{
    /// <summary>The C library's own first choice; blocks from this size up get pages of their own.</summary>
    const int OwnPagesFrom = 128 * 1024;

    const int MmapThreshold = -3;

    /// <summary>
    /// A software driver keeps the window's pictures in blocks of megabytes, made anew at every change of size. Left to
    /// itself, the C library raises its threshold past the size of each such block that is freed, so that the next ones
    /// come from its heap, where blocks of other sizes leave holes that it never gives back: the process grew with
    /// every resize. A fixed threshold keeps such blocks on pages of their own, which go back to the system when freed.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThreshold, OwnPagesFrom);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without the option has a policy of its own, and nothing to mend.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
