/*
 * Runs an iterator step by step, where each yielded Wait decides when the next step comes. Begin
 * runs the first step at once, and RoutineRunner calls Advance for the later ones. Finishing,
 * throwing and being stopped all end in Stop.
 */
using static Hollowmere.Platform.Wait;

namespace Hollowmere.Platform;

/// <summary>The handle of work that waits across frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Sixty frames of a sixtieth must make a second, whichever way the float rounded.
    const double Tolerance = 1e-6;

    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly FrameClock clock = Host.State<FrameClock>();
    Wait wait;
    long waitFrame;
    double deadline;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    /// <summary>
    /// The frame check makes even a wait of zero seconds last until the next frame. EndOfFrame is
    /// never due here, as ResumeAtEndOfFrame looks for it separately.
    /// </summary>
    internal bool IsDue => clock.Frame > waitFrame && wait.Kind switch
    {
        WaitKind.NextFrame => true,
        WaitKind.GameTime => clock.Now >= deadline,
        WaitKind.RealTime => clock.RealNow >= deadline,
        WaitKind.Routine => !wait.Other!.IsRunning,
        _ => false,
    };

    /// <summary>Safe to call twice, and from the routine itself.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        owner.Forget(this);
        Host.State<RoutineRunner>().Routines.Remove(this);
    }

    internal void Begin()
    {
        // Added before the first step, because a routine that ends in that step removes itself,
        // and adding it afterwards would leave it in the set.
        Host.State<RoutineRunner>().Routines.Add(this);
        Advance();
    }

    internal void Advance()
    {
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            wait = steps.Current;
            waitFrame = clock.Frame;
            deadline = (wait.Kind == WaitKind.RealTime ? clock.RealNow : clock.Now) + wait.Duration - Tolerance;
        }
        catch (Exception exception)
        {
            // A failed routine counts as ended, so routines that wait for it go on.
            Stop();
            ConsoleLog.Failure(exception, owner);
        }
    }
}
