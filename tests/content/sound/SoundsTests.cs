/*
 * Plays the shipped sounds through the desktop AudioMixer and measures what comes out: length,
 * peaks, loudness and jumps between samples. A test starts clips on the music or effects source
 * and then draws the output with Listen, where successive calls carry on from one another. xUnit
 * gives each case its own mixer and sources, so no sound leaks from one into the next.
 */
using Hollowmere.Content;
using Hollowmere.Desktop;
using Hollowmere.Tests.Desktop;

namespace Hollowmere.Tests.Content;

public class SoundsTests
{
    /// <summary>
    /// Taken from the properties of Sounds, so a new effect is tested as soon as it has one.
    /// </summary>
    static readonly AudioClip[] Effects =
        [.. typeof(Sounds).GetProperties().Select(property => (AudioClip)property.GetValue(null)!).Except([Sounds.Music])];

    readonly AudioMixer mixer = new();
    readonly AudioSource music = new(), effects = new();

    public static TheoryData<string> EffectNames => [.. Effects.Select(effect => effect.Name)];

    [Fact]
    public async Task The_music_lasts_half_a_minute_or_more_and_rings_on_through_its_loop_point()
    {
        await mixer.Start(music, Sounds.Music, loop: true);
        var seconds = Sounds.Music.Samples.Length / (double)Listening.SamplesIn(1);
        // The order matters: the first call takes exactly one full round of the track, so the
        // second begins just past the loop point.
        var (ending, beginning) = (mixer.Listen(seconds), mixer.Listen(0.01));
        var lastMoment = ending[^Listening.SamplesIn(0.01)..];
        // Two samples from either side of the loop point put the jump in the middle. If the
        // largest step in the last hundredth of a second is 0.1, the jump may be 0.12 at most.
        float[] seam = [.. ending[^2..], .. beginning[..2]];

        Assert.InRange(seconds, 30, 60);
        Assert.InRange(ending.Peak(), 0.2, 0.5);
        Assert.InRange(lastMoment.Loudness(), 0.005, 1);
        Assert.InRange(seam.LargestStep(), 0, 1.2 * lastMoment.LargestStep());
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public async Task An_effect_is_short_has_no_click_at_either_end_and_stands_out_from_the_music(string name)
    {
        var effect = Effects.Single(clip => clip.Name == name);
        await mixer.Start(effects, effect);
        var heard = mixer.Listen(2);
        // The index is -1 for a silent clip, which the lower bound of 1 below refuses.
        var end = Array.FindLastIndex(heard, sample => sample != 0);

        Assert.InRange(end, 1, Listening.SamplesIn(1.9));
        Assert.InRange(heard[..4].Peak(), 0, 0.001);
        Assert.InRange(heard[(end - 20)..].Peak(), 0, 0.001);
        Assert.InRange(heard.Peak(), 0, 0.65);
        // The loudest 30 milliseconds count, not the average, so a short effect is not marked down
        // for its quiet tail.
        Assert.InRange(heard.Chunk(Listening.SamplesIn(0.03)).Max(Listening.Loudness), 1.8 * Sounds.Music.Samples.Loudness(), 1);
    }

    [Fact]
    public async Task Every_effect_at_once_over_and_over_neither_clips_nor_is_flattened()
    {
        await mixer.Start(music, Sounds.Music, loop: true);
        List<float> heard = [];
        for (var i = 0; i < 60; i++)
        {
            foreach (var effect in Effects)
                await mixer.Start(effects, effect);
            // Sixty rounds of a sixtieth of a second make one second, with all effects started
            // anew in each round.
            heard.AddRange(mixer.Listen(1 / 60.0));
        }

        Assert.InRange(heard.ToArray().Peak(), 0.7, 0.99);
        // Integer division allows one sample in 500 above 0.95. Flattened sound would crowd far
        // more of them near the top.
        Assert.InRange(heard.Count(sample => Math.Abs(sample) > 0.95), 0, heard.Count / 500);
    }
}
