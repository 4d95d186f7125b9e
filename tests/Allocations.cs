namespace Hollowmere.Tests;

/// <summary>Measures garbage made by code that runs every frame.</summary>
static class Allocations
{
    /// <summary>The bytes that a hundred calls allocate, once the first call has filled the caches.</summary>
    public static long Of(Action action)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Checks that a stretch of frames leaves no garbage.</summary>
    public static void NoneIn(TestHost run, int frames, Action? draw = null)
    {
        run.Host.Step(run.FrameSeconds, draw);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            run.Host.Step(run.FrameSeconds, draw);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
