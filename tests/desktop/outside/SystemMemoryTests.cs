using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hollowmere.Desktop;

namespace Hollowmere.Tests.Desktop;

public class SystemMemoryTests
{
    const int Megabyte = 1024 * 1024;

    [Fact]
    public void A_large_block_gets_pages_of_its_own_even_after_a_larger_one_was_freed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        SystemMemory.KeepLargeBlocksApart();

        // Once the C library has freed a block, it would take blocks up to that size from its heap, where they leave holes.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(8 * Megabyte));

        // A block that fits a hole which the process's other work left in the heap is taken from there whatever the
        // threshold, so blocks are taken until the holes are used up: the first one after that shows where they go.
        const int Size = 3 * Megabyte + 4321;
        var blocks = new List<nint>();
        var grown = new List<long>();
        try
        {
            for (var taken = 0; taken < 16 && !grown.Any(IsOwnPages); taken++)
            {
                var before = OwnPagesInUse();
                blocks.Add(Marshal.AllocHGlobal(Size));
                grown.Add(OwnPagesInUse() - before);
            }
        }
        finally
        {
            blocks.ForEach(Marshal.FreeHGlobal);
        }

        Assert.True(grown.Any(IsOwnPages), $"Bytes on pages of their own grew by {string.Join(", ", grown)}.");

        static bool IsOwnPages(long growth) => growth is >= Size and <= Size + Megabyte;
    }

    static long OwnPagesInUse() => (long)MallocInfo()[OwnPageBytes];

    /// <summary>The place among the C library's figures of the bytes in blocks that have pages of their own.</summary>
    const int OwnPageBytes = 4;

    [DllImport("libc", EntryPoint = "mallinfo2")]
    static extern Figures MallocInfo();

    [InlineArray(10)]
    struct Figures
    {
        nuint first;
    }
}
