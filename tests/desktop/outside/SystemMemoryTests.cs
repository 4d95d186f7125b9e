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
        var (size, before) = (3 * Megabyte + 4321, OwnPagesInUse());
        var block = Marshal.AllocHGlobal(size);
        var after = OwnPagesInUse();
        Marshal.FreeHGlobal(block);

        Assert.InRange(after - before, size, size + Megabyte);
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
