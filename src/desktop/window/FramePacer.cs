using System.Diagnostics;

namespace Hollowmere.Desktop;

/// <summary>Holds the frame rate by sleeping, as not every display grants vertical sync.</summary>
sealed class FramePacer
{
    readonly Stopwatch watch = Stopwatch.StartNew();
    TimeSpan due;
    TimeSpan lastFrame;

    /// <summary>Forgets the time since the last frame, after a pause.</summary>
    public void Restart() => due = lastFrame = watch.Elapsed;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due, not from when it came, keeps oversleeping from adding up.
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var early = due - watch.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        else
            due = watch.Elapsed;

        var now = watch.Elapsed;
        var seconds = (float)(now - lastFrame).TotalSeconds;
        lastFrame = now;
        return seconds;
    }
}
