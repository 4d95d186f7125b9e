namespace Hollowmere.Tests;

/// <summary>Checks that a stretch of frames leaves no garbage.</summary>
static class Allocations
{
    public static void NoneIn(TestHost run, int frames, Action? draw = null)
    {
        run.Host.Step(run.FrameSeconds, draw);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            run.Host.Step(run.FrameSeconds, draw);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
