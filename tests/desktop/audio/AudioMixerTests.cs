/*
 * Plays short made-up clips through an AudioMixer and checks the samples that come out, with
 * Listen calling Mix where a device would. Samples are interleaved, left and right, so two make a
 * frame. Start waits for the clip to be made before playing it; the tests of slow and broken clips
 * call Play directly instead. Each Listen moves the mix on, so the order and length of the calls
 * decide what is heard. xUnit makes a new instance for each test, so the mixer and sources are not
 * shared.
 */
using Hollowmere.Desktop;

namespace Hollowmere.Tests.Desktop;

public class AudioMixerTests
{
    /// <summary>
    /// The largest step allowed between frames: a fall from 0.25 to 0 must take at least 125 of
    /// them.
    /// </summary>
    const float Click = 0.002f;

    readonly AudioMixer mixer = new();
    readonly AudioSource music = new(), effects = new();

    [Fact]
    public async Task An_effect_plays_once_over_a_loop_that_repeats_without_a_gap()
    {
        await mixer.Start(music, new AudioClip("loop", () => [0.1f, -0.1f, 0.2f, -0.2f, 0.3f, -0.3f]), loop: true);
        effects.Volume = 0.5f;
        await mixer.Start(effects, new AudioClip("blip", () => [0.8f, 0, 0, 0.8f]));

        var heard = mixer.Listen(0.1);

        // At half volume the blip adds 0.4, 0, 0, 0.4, so the first sample is 0.1 + 0.4 and the
        // fourth -0.2 + 0.4.
        Assert.Equal([0.5, -0.1, 0.2, 0.2, 0.3, -0.3], heard[..6].Select(sample => Math.Round(sample, 4)));
        // A short last chunk would fail, so the time listened must hold whole turns of the
        // three-frame loop.
        Assert.All(heard[6..].Chunk(6), turn => Assert.Equal([0.1f, -0.1f, 0.2f, -0.2f, 0.3f, -0.3f], turn));
    }

    [Fact]
    public async Task Volume_mute_pause_and_stop_glide_to_their_level()
    {
        await mixer.Start(music, Steady(0.5f), loop: true);
        var last = mixer.Listen(0.05)[^2..];
        (Action Change, float Level)[] steps =
        [
            (() => music.Volume = 0.5f, 0.25f),
            (() => music.Mute = true, 0),
            (() => music.Mute = false, 0.25f),
            (() => mixer.Paused = true, 0),
            (() => mixer.Paused = false, 0.25f),
            (() => mixer.Stop(effects), 0.25f),
            (() => mixer.Stop(music), 0),
        ];

        // The steps build on one another: 0.5 at half volume gives the 0.25 that unmuting and
        // resuming return to. Stopping the idle effects source must leave it alone. The last frame
        // heard is carried over, so a jump between two steps is caught too.
        foreach (var (change, level) in steps)
        {
            change();
            float[] heard = [.. last, .. mixer.Listen(0.05)];
            Assert.InRange(heard.LargestStep(), 0, Click);
            Assert.Equal(level, heard[^1], 1e-5);
            last = heard[^2..];
        }
    }

    [Fact]
    public async Task A_muted_sound_runs_on_but_a_paused_one_waits()
    {
        var length = Listening.SamplesIn(10);
        // The ramp rises by 0.1 a second, so the level heard tells how far the clip has run.
        var ramp = new AudioClip("rising", () => [.. Enumerable.Range(0, length).Select(i => i / (float)length)]);
        music.Mute = true;
        await mixer.Start(music, ramp);
        Assert.Equal(0, mixer.Listen(1).Peak());

        music.Mute = false;
        // One second muted and one heard make two, hence 0.2.
        Assert.Equal(0.2, mixer.Listen(1)[^1], 0.005);

        mixer.Paused = true;
        // These three seconds must not count, or the next would end at 0.6. The tolerance of 0.005
        // is worth 0.05 seconds of ramp, which leaves room for the glides.
        mixer.Listen(3);
        mixer.Paused = false;
        Assert.Equal(0.3, mixer.Listen(1)[^1], 0.005);
    }

    [Fact]
    public async Task A_flood_of_effects_pushes_out_the_oldest_and_spares_the_music()
    {
        const float Music = 0.3f, Effect = 0.01f;
        await mixer.Start(music, Steady(Music), loop: true);
        var effect = Steady(Effect);
        for (var i = 0; i < 50; i++)
            await mixer.Start(effects, effect);
        // Fifty starts with no mixing between them sound as one effect.
        Assert.Equal(Music + Effect, mixer.Listen(0.01)[^1], 1e-4);

        for (var i = 0; i < 50; i++)
        {
            await mixer.Start(effects, effect);
            // Mixing between the starts lets them pile up. All fifty take 0.25 seconds, less than
            // the clip's one, so none ends by itself.
            mixer.Listen(0.005);
        }
        await mixer.Start(effects, Steady(0.2f));

        // Sixteen effects are left, the newest among them: 0.3 + 0.15 + 0.2 = 0.65.
        Assert.Equal(Music + 15 * Effect + 0.2, mixer.Listen(0.05)[^1], 1e-4);
    }

    [Fact]
    public async Task Nobody_waits_for_a_slow_clip_and_it_starts_when_it_is_ready()
    {
        using var finish = new ManualResetEventSlim();
        var slow = new AudioClip("slow", () => finish.Wait(30_000) ? [0.1f, 0.2f] : throw new TimeoutException());
        mixer.Play(music, slow, loop: false);
        mixer.Play(effects, slow, loop: true);
        // Stopped before its clip is ready, the looped effect must not start later, or it would
        // double the samples below.
        mixer.Stop(effects);
        Assert.Equal(0, mixer.Listen(0.1).Peak());

        finish.Set();
        await mixer.Prepare(slow);

        Assert.Equal([0.1f, 0.2f, 0, 0], mixer.Listen(0.1)[..4]);
    }

    [Fact]
    public async Task A_clip_that_cannot_be_made_fails_on_the_game_thread_and_not_in_the_mix()
    {
        var broken = new AudioClip("broken", () => throw new FormatException());
        // Whether this throws depends on whether the making has failed by then, so either outcome
        // is accepted.
        Record.Exception(() => mixer.Play(effects, broken, loop: true));
        await Assert.ThrowsAsync<FormatException>(() => mixer.Prepare(broken));

        Assert.Equal(0, mixer.Listen(0.1).Peak());
        Assert.Throws<InvalidOperationException>(() => mixer.Play(effects, broken, loop: false));
    }

    [Fact]
    public async Task Playing_and_mixing_allocate_nothing()
    {
        var clip = Steady(0.5f);
        var buffer = new float[1024];
        await mixer.Start(music, clip, loop: true);
        mixer.Mix(buffer);

        // The count is for this thread alone, so nothing may be awaited before the second reading.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            mixer.Play(effects, clip, loop: false);
            mixer.Mix(buffer);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static AudioClip Steady(float level) => new("steady", () => [.. Enumerable.Repeat(level, Listening.SamplesIn(1))]);
}
