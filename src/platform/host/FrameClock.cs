/*
 * Host.Step advances this once per frame, before input and updates, with seconds already clamped
 * to 0 through 0.25.
 */
namespace Hollowmere.Platform;

/// <summary>The state behind <see cref="GameTime"/>.</summary>
sealed class FrameClock
{
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        // At Scale 0, Now stands still while RealNow goes on.
        Delta = seconds * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }
}
