/*
 * Pairs each clip's name with a function that records it on a fresh Tape. The parts of a clip
 * share one step grid from step 0, so leading rests line them up. Their gains only balance them
 * against one another, because Master comes last and scales the sum to the given peak. These tapes
 * do not loop, so the last note's end plus its timbre's release must fit the length, or Tape
 * throws.
 */
using static Hollowmere.Content.Instruments;

namespace Hollowmere.Content;

/// <summary>Everything the game plays. The effects keep to the tune's key, and those heard most often are the softest.</summary>
public static class Sounds
{
    /// <summary>
    /// TownTune masters its own samples, so its loudness is set there.
    /// </summary>
    public static AudioClip Music { get; } = new(nameof(Music), TownTune.Record);

    public static AudioClip Button { get; } = new(nameof(Button), () => new Tape(0.12f, stepSeconds: 0.05f)
        .Play(Bubble, 1, "G5")
        .Play(Woodblock, 0.3f, "G4")
        .Master(0.34f));

    /// <summary>
    /// The C7 ends after two steps, 0.12 s, and rings 0.2 s more: 0.32 s on a tape of 0.33 s.
    /// </summary>
    public static AudioClip CollectCoin { get; } = new(nameof(CollectCoin), () => new Tape(0.33f, stepSeconds: 0.06f)
        .Play(Chime, 0.7f, "G6 .")
        .Play(Chime, 1, ". C7")
        .Master(0.28f));

    /// <summary>
    /// The two parts rest in turn, so the four notes alternate between left and right.
    /// </summary>
    public static AudioClip CollectGem { get; } = new(nameof(CollectGem), () => new Tape(0.71f, stepSeconds: 0.05f)
        .Play(Bell, 1, "E6 . D7 .", pan: -0.3f)
        .Play(Bell, 1, ". A6 . E7", pan: 0.3f)
        .Master(0.38f));

    public static AudioClip UpgradeButton { get; } = new(nameof(UpgradeButton), () => new Tape(0.36f, stepSeconds: 0.05f)
        .Play(Bubble, 1, "C5 G5 C6")
        .Play(Chime, 0.6f, ". . E6")
        .Master(0.44f));

    /// <summary>
    /// Seven rests hold the bell back until the marimba's seven-note run is over. Its chord ends at
    /// step 9, 0.495 s, and the 0.5 s release just fits into 1 s.
    /// </summary>
    public static AudioClip PowerupSuccess { get; } = new(nameof(PowerupSuccess), () => new Tape(1, stepSeconds: 0.055f)
        .Play(Marimba, 1, "C5 D5 E5 G5 A5 C6 D6", pan: -0.2f)
        .Play(Bell, 0.7f, ". . . . . . . E6+G6 -", pan: 0.2f)
        .Master(0.48f));

    public static AudioClip Popup { get; } = new(nameof(Popup), () => new Tape(0.21f, stepSeconds: 0.07f)
        .Play(Bubble, 1, "A4 D5")
        .Master(0.34f));

    /// <summary>The giant lands, and the street bounces once.</summary>
    public static AudioClip LightVeskEnter { get; } = new(nameof(LightVeskEnter), () => new Tape(0.84f, stepSeconds: 0.11f)
        .Play(BigDrum, 1, "C2 -")
        .Play(BigDrum, 0.3f, ". . G2")
        .Play(Horn, 0.22f, "C3+G3 - - -")
        .Play(Woodblock, 0.2f, ". E5 C5 D5 G4", pan: 0.3f)
        .Master(0.6f));

    /// <summary>Three taps of a hammer, then the shop's doorbell.</summary>
    public static AudioClip HouseAppear { get; } = new(nameof(HouseAppear), () => new Tape(1.05f, stepSeconds: 0.09f)
        .Play(Woodblock, 1, "C5 E5 G5", pan: -0.2f)
        .Play(Ukulele, 0.25f, ". . . C4+G4+E5 - - -")
        .Play(Bell, 0.6f, ". . . G5 C6 -", pan: 0.2f)
        .Master(0.48f));

    /// <summary>
    /// The bell's C7 ends last: 13 steps make 1.17 s, and its release takes that to 1.67 s of the
    /// 1.7 s.
    /// </summary>
    public static AudioClip HouseSuccess { get; } = new(nameof(HouseSuccess), () => new Tape(1.7f, stepSeconds: 0.09f)
        .Play(Horn, 1, "G4 A4 C5 E5 - . D5 . G5 - - - - - -", pan: 0.15f)
        .Play(Horn, 0.45f, ". . . G4+C5 - . G4+B4 . C4+C5+E5 - - - - - -", pan: -0.3f)
        .Play(Kick, 1, ". . . C2 . . G2 . C2")
        .Play(Bell, 0.5f, ". . . . . . . . C6 E6 G6 C7 -", pan: 0.4f)
        .Master(0.56f));

    public static AudioClip Spin { get; } = new(nameof(Spin), () => new Tape(0.07f, stepSeconds: 0.045f)
        .Play(Woodblock, 1, "E6")
        .Master(0.36f));

    public static AudioClip SpinFinish { get; } = new(nameof(SpinFinish), () => new Tape(1.14f, stepSeconds: 0.07f)
        .Play(Marimba, 0.7f, "E5+G5 . G5+C6 - -", pan: -0.2f)
        .Play(Bell, 0.6f, ". . E6 G6 E6 G6 E6 C7 -", pan: 0.2f)
        .Master(0.48f));
}
