/*
 * Renders the whole tune into one stereo buffer that loops. Record lays the sections end to end on
 * a single Tape, and Play adds each section's melody, strummed chords, bass and drums at its
 * starting step. The room's echo comes after the last part, so that it hears every note, and
 * mastering comes after the echo, which changes the level. A section must be eight bars of eight
 * steps: Notation rejects a misplaced bar line, but nothing counts the bars, so an extra one would
 * sound over the next section.
 */
using static Hollowmere.Content.Instruments;

namespace Hollowmere.Content;

/// <summary>The music, a swung stroll in C major: a tiptoeing marimba asks and answers, then an ocarina daydreams.</summary>
static class TownTune
{
    const float BeatsPerMinute = 112;
    /// <summary>
    /// Half a beat, 30 / 112 = 0.268 s, so a bar of eight steps has four beats.
    /// </summary>
    const float StepSeconds = 30 / BeatsPerMinute;
    const int SectionSteps = 64;
    const float Peak = 0.33f;
    /// <summary>
    /// Odd steps start 0.24 of a step late, about 0.064 s, so steps last 1.24 and 0.76 in turn and
    /// each pair keeps its length.
    /// </summary>
    const float Swing = 0.24f;
    const float OffbeatGain = 0.75f;
    const float Reverberation = 0.16f;

    // Voiced close together, under the melody and over the bass.
    const string C = "G3+C4+E4", C7 = "Bb3+C4+E4", Dm = "A3+D4+F4", D7 = "A3+C4+F#4", Em = "G3+B3+E4";
    /// <summary>
    /// The sevenths keep to three notes by leaving one out. A7 lacks its A and D7 its D, which the
    /// bass plays at the start of those bars.
    /// </summary>
    const string F = "A3+C4+F4", Fm = "Ab3+C4+F4", G7 = "G3+B3+F4", Am = "A3+C4+E4", A7 = "G3+C#4+E4";

    /// <summary>
    /// The four bars that open both Question and Answer, so a change here alters both.
    /// </summary>
    const string Tiptoe = """
        E5 .  G5 .  D#5 E5 .  C5 | A4 -  .  C5 E5 -  .   . | F5 .  A5  .  E5 F5  .  D5 | B4 -  .  A#4 B4 .  G4 .  |
        """;

    static readonly Section Question = new(
        Chords: [C, Am, Dm, G7, C, A7, D7, G7],
        Rhythm: ". . x . . . x .",
        MarimbaPart: $"""
        {Tiptoe}
        E5 .  G5 .  D#5 E5 .  G5 | A5 -  .  G5 E5 .  C#5 . | D5 .  F#5 A5 .  F#5 E5 D5 | G5 -  .  .   G4 A4 B4 D5 |
        """,
        BassPart: """
        C3 -  .  .  G2  -  .  .  | A2 -  .  .  E2 -  .   . | D2 -  .   .  A2 -   .  .  | G2 -  .  .   A2 .  B2 .  |
        C3 -  .  .  G2  -  G#2 . | A2 -  .  .  E2 -  .   . | D2 -  .   .  F#2 -  .  .  | G2 -  .  .   D2 .  G2 .  |
        """);

    static readonly Section Answer = new(
        Chords: [C, Am, Dm, G7, C7, F, G7, C],
        Rhythm: ". . x . . x x .",
        MarimbaPart: $"""
        {Tiptoe}
        E5 .  G5 .  A5  Bb5 . G5 | A5 -  .  F5 C5 .  A4  . | B4 D5 .   F5 D#5 E5 D5 .  | C5 -  .  G4  C5 .  .  .  |
        """,
        BellPart: """
        .  .  .  .  .   .  .  .  | .  .  .  .  .  A5 C6  . | .  .  .   .  .  .   .  .  | .  .  D6 .   .  .  B5 .  |
        C6 -  -  -  .   .  .  .  | C6 -  -  -  .  .  .   . | B5 -  -   -  .  .   .  .  | .  .  .  .   .  G5 C6 -  |
        """,
        BassPart: """
        C3 -  .  .  G2  -  .  .  | A2 -  .  .  E2 -  .   . | D2 -  .   .  A2 -   .  .  | G2 -  .  .   A2 .  B2 .  |
        C3 -  .  .  E2  -  .  .  | F2 -  .  .  A2 -  F#2 . | G2 -  .   .  B2 -   .  .  | C3 -  G2 .   C2 .  E2 .  |
        """);

    /// <summary>
    /// The chords ring for three, three and one steps. In the last bar the ocarina rests while the
    /// marimba climbs to D5, leading back to the E5 that opens Question.
    /// </summary>
    static readonly Section Daydream = new(
        Chords: [F, Fm, Em, A7, Dm, D7, G7, G7],
        Rhythm: "x - - x - - x .",
        OcarinaPart: """
        A5 -  -  -  G5  -  F5 -  | Ab5 - -  -  F5 -  D5  - | G5 -  -   E5 B4 -   D5 -  | C#5 - E5 -   A5 -  -  .  |
        F5 -  -  -  E5  -  D5 -  | F#5 - -  A5 C6 -  A5  - | G5 -  -   -  -  -   .  .  | .  .  .  .   .  .  .  .  |
        """,
        MarimbaPart: """
        .  .  .  .  .   .  .  .  | .  .  .  .  .  .  .   . | .  .  .   .  .  .   .  .  | .  .  .  .   .  A4 C#5 E5 |
        D5 .  .  .  .   .  .  .  | .  .  .  .  .  .  .   . | .  .  .   .  D5 .   B4 .  | G4 .  .  G4  A4 A#4 B4 D5 |
        """,
        BassPart: """
        F2 -  -  .  C3  -  -  .  | F2 -  -  .  Ab2 - F2  . | E2 -  -   .  B2 -   -  .  | A2 -  -  .   E2 -  C#2 . |
        D2 -  -  .  A2  -  -  .  | D3 -  -  .  A2 -  F#2 . | G2 -  -   .  D2 -   -  .  | G2 .  .  .   A2 .  B2 .  |
        """);

    public static float[] Record()
    {
        Section[] form = [Question, Answer, Daydream];
        // Three sections of 64 steps last about 51.4 s, with no spare time for the final notes to
        // ring.
        var seconds = form.Length * SectionSteps * StepSeconds;
        // Looping carries those last releases over to the start; without it the tape would throw.
        var tape = new Tape(seconds, StepSeconds) { Loops = true, Swing = Swing, OffbeatGain = OffbeatGain };
        for (var i = 0; i < form.Length; i++)
            Play(tape, form[i], i * SectionSteps);
        Room.SurroundLoop(tape.Samples, Reverberation);
        return tape.Master(Peak);
    }

    /// <summary>
    /// A part left empty reads as no steps and adds nothing.
    /// </summary>
    static void Play(Tape tape, Section section, int start)
    {
        tape.Play(Marimba, 1, section.MarimbaPart, pan: 0.1f, start)
            .Play(Ocarina, 0.5f, section.OcarinaPart, pan: -0.1f, start)
            .Play(Bell, 0.28f, section.BellPart, pan: 0.55f, start)
            .Play(Ukulele, 0.24f, Notation.Strum(section.Rhythm, section.Chords), pan: -0.45f, start)
            .Play(Bass, 0.55f, section.BassPart, pan: 0, start)
            .Play(Kick, 0.35f, EveryBar("x . . . x . . .", "C2"), pan: 0, start)
            .Play(Woodblock, 0.2f, EveryBar(". . . . . . x .", "G5"), pan: -0.25f, start)
            .Play(Shaker, 0.2f, EveryBar("x . x x x . x x", "C4"), pan: 0.5f, start);

        // One bar for each chord, so the drums last as long as the harmony. The kick's bar becomes
        // "C2 . . . C2 . . . | ".
        string EveryBar(string rhythm, string pitch) => Notation.Strum(rhythm, Enumerable.Repeat(pitch, section.Chords.Length));
    }

    sealed record Section(
        string[] Chords, string Rhythm, string MarimbaPart, string BassPart, string BellPart = "", string OcarinaPart = "");
}
