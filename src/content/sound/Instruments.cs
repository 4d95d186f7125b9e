/*
 * Holds the shared recipes that Sounds and TownTune pass to Tape.Play, which has Timbre.Render
 * turn one into samples for each note. A recipe lists overtones as pitch ratio, gain and decay
 * seconds, with optional hiss, bend and vibrato. It keeps no state between notes, so one instance
 * serves many tapes. ReleaseSeconds adds to the room a note needs, so raising it can make a tape
 * that does not loop throw.
 */
namespace Hollowmere.Content;

/// <summary>The town band, which plays the tune and the effects alike.</summary>
static class Instruments
{
    public static readonly Timbre Marimba =
        new(new(1, 1, 0.28f), new(2, 0.08f, 0.15f), new(4, 0.25f, 0.06f), new(10, 0.04f, 0.015f))
        {
            ReleaseSeconds = 0.25f,
        };

    public static readonly Timbre Bell = new(new(1, 1, 0.35f), new(2, 0.2f, 0.18f), new(3, 0.08f, 0.1f), new(5.4f, 0.04f, 0.03f))
    {
        ReleaseSeconds = 0.5f,
    };

    public static readonly Timbre Chime = new(new(1, 1, 0.08f), new(2, 0.2f, 0.05f), new(2.76f, 0.12f, 0.03f))
    {
        ReleaseSeconds = 0.2f,
    };

    public static readonly Timbre Ukulele =
        new(new(1, 1, 0.35f), new(2, 0.55f, 0.2f), new(3, 0.3f, 0.12f), new(4, 0.14f, 0.07f), new(6, 0.07f, 0.04f))
        {
            AttackSeconds = 0.005f,
        };

    // Strong overtones carry the line on speakers too small for its fundamental.
    public static readonly Timbre Bass = new(new(1, 1, 0.5f), new(2, 0.65f, 0.3f), new(3, 0.35f, 0.17f), new(4, 0.18f, 0.1f))
    {
        AttackSeconds = 0.008f,
    };

    public static readonly Timbre Ocarina = new(new(1, 1, 2.5f), new(2, 0.1f, 1.5f), new(3, 0.06f, 1))
    {
        Hiss = new(1800, 0.08f, 0.08f),
        AttackSeconds = 0.04f,
        BendFrom = 0.975f,
        Vibrato = 0.005f,
    };

    public static readonly Timbre Horn =
        new(new(1, 1, 0.8f), new(2, 0.7f, 0.6f), new(3, 0.45f, 0.45f), new(4, 0.25f, 0.3f), new(5, 0.12f, 0.2f))
        {
            AttackSeconds = 0.02f,
            ReleaseSeconds = 0.07f,
            BendFrom = 0.97f,
            Vibrato = 0.003f,
        };

    /// <summary>
    /// A lone new(...) would be taken for the params array itself, so the type is spelled out. A C2
    /// of 65 Hz starts near 144 Hz and has dropped to about 94 Hz after 0.02 s.
    /// </summary>
    public static readonly Timbre Kick = new(new Overtone(1, 1, 0.07f)) { BendFrom = 2.2f, BendSeconds = 0.02f };

    public static readonly Timbre BigDrum = new(new(1, 1, 0.22f), new(2, 0.6f, 0.16f), new(3.1f, 0.4f, 0.1f))
    {
        Hiss = new(350, 1.5f, 0.1f),
        ReleaseSeconds = 0.5f,
        BendFrom = 2.5f,
        BendSeconds = 0.04f,
    };

    public static readonly Timbre Woodblock = new(new(1, 1, 0.018f), new(2.6f, 0.3f, 0.008f))
    {
        Hiss = new(2500, 0.25f, 0.004f),
        AttackSeconds = 0.0015f,
        ReleaseSeconds = 0.02f,
    };

    /// <summary>
    /// With no overtones, the written pitch has no effect on it.
    /// </summary>
    public static readonly Timbre Shaker = new() { Hiss = new(6000, 1, 0.03f), AttackSeconds = 0.012f };

    /// <summary>
    /// A bend below 1 makes the pitch rise: G5, 784 Hz, starts near 470 Hz.
    /// </summary>
    public static readonly Timbre Bubble = new(new(1, 1, 0.045f), new(2, 0.12f, 0.025f))
    {
        ReleaseSeconds = 0.06f,
        BendFrom = 0.6f,
        BendSeconds = 0.012f,
    };
}
