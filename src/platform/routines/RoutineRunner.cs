/*
 * Makes two separate passes over one set of routines, since a wait for the end of the frame is
 * never due in the ordinary pass.
 */
namespace Hollowmere.Platform;

/// <summary>Resumes the routines whose waits are over, oldest first.</summary>
sealed class RoutineRunner
{
    public ActiveSet<Routine> Routines { get; } = new();

    public void Resume()
    {
        foreach (var routine in Routines)
        {
            if (routine.IsDue)
                routine.Advance();
        }
    }

    public void ResumeAtEndOfFrame()
    {
        foreach (var routine in Routines)
        {
            if (routine.WaitsForEndOfFrame)
                routine.Advance();
        }
    }
}
