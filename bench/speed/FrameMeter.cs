using System.Diagnostics;

namespace Hollowmere.Bench;

/// <summary>Runs frames, and keeps how long each took and what they allocated.</summary>
sealed class FrameMeter
{
    /// <summary>A frame that nobody draws leaves the figures unposed, which would flatter the result.</summary>
    static readonly Action DrawNothing = () => { };

    readonly List<double> milliseconds = [];
    long bytes;

    public double MeanMilliseconds => milliseconds.Average();

    public double BytesPerFrame => bytes / (double)milliseconds.Count;

    /// <summary>The time within which that share of the frames were done.</summary>
    public double MillisecondsAt(double share) => milliseconds.Order().ElementAt((int)(share * (milliseconds.Count - 1)));

    public void Step(Host host, float seconds)
    {
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        host.Step(seconds, DrawNothing);
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
