/*
 * Tests the SoundManager's two audio sources and the SfxPlayer that names a clip to play. Settings
 * and advert events only change the mute flags, while the host's audio records what was started,
 * so the tests can tell silence from stopping.
 */
using Hollowmere.Content;
using Hollowmere.Frame;
using Ostrel;

namespace Hollowmere.Tests.Frame;

public class SoundManagerTests
{
    [Fact]
    public void The_tune_plays_on_unheard_while_it_is_switched_off_or_a_video_runs()
    {
        using var game = TestGame.Launch();
        Settings.MusicEnabled = false;
        game.RunUntil(() => game.Audio.Played.Count > 0);
        var sound = SoundManager.Instance!;
        Assert.Equal((true, false), (sound.music.Mute, sound.sfx.Mute));

        (Settings.MusicEnabled, Settings.SfxEnabled) = (true, false);
        sound.ToggleOnOff();
        // While the advert has sound both sources are muted; when it finishes, each returns to its
        // own setting.
        EventDispatcher.Instance.Dispatch(EventType.AdsAudioStart);
        Assert.Equal((true, true), (sound.music.Mute, sound.sfx.Mute));
        EventDispatcher.Instance.Dispatch(EventType.AdsAudioFinish);

        Assert.Equal((false, true), (sound.music.Mute, sound.sfx.Mute));
        // One entry for the whole run shows that unmuting did not start the tune again.
        Assert.Equal([(sound.music, Sounds.Music, true)], game.Audio.Played);
    }

    [Fact]
    public void A_player_plays_the_named_clip_of_the_first_manager_and_skips_an_empty_one()
    {
        using var run = new TestHost();
        var sound = Scenes.Add(Speakers.Build()).Require<SoundManager>();
        Scenes.Add(Speakers.Build());
        sound.popup = null;

        // The clip is looked up by the manager's field name; a null field plays nothing and logs
        // nothing.
        run.Add(new SfxPlayer { audioClip = { name = nameof(SoundManager.popup) } }).Play();
        run.Add(new SfxPlayer { audioClip = { name = nameof(SoundManager.spin) } }).Play();

        Assert.Equal([(sound.sfx, Sounds.Spin, false)], run.Audio.Played);
        Assert.Equal(["[SoundManager] SoundManager should be singleton"], run.Log.Errors);
    }
}
