using Hollowmere.Frame;

namespace Hollowmere.Services;

public static partial class Mediation
{
    /// <summary>Asks for an ad again after a failed load, and waits a second longer with each failure in a row.</summary>
    sealed class Retry(string method, string message, int longestDelay, Action request)
    {
        Routine? pending;
        int delay;

        public void Reset() => delay = 0;

        public void Schedule()
        {
            if (pending is { IsRunning: true } || !Executor.Exists)
                return;
            delay = Math.Min(delay + 1, longestDelay);
            Error(method, message, delay);
            pending = Executor.Instance.Delay(delay, request, isRealtime: false);
        }
    }
}
