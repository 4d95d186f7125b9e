/*
 * Plays through the moments of one game that make a sound and checks that the right clip follows
 * each cause, once with the music switched off and once with the effects. The cues share that game
 * and run in order, each from the state the last one left: SpinFinish, for one, merely waits for
 * the wheel that the Spin row set going. A clip that is switched off must still be played, but may
 * not be heard.
 */
using Hollowmere.Content;
using Hollowmere.Frame;
using Hollowmere.Tests.UI;
using Ostrel;
using static Hollowmere.Tests.UI.HudPlay;
using static Hollowmere.Tests.UI.PopupPlay;

namespace Hollowmere.Tests.Content;

public sealed class SoundCueTests
{
    /// <summary>
    /// A row names the switch to press, then whether music and effects should still sound.
    /// </summary>
    [Theory]
    [InlineData("Music", false, true)]
    [InlineData("Sound", true, false)]
    public void Every_effect_comes_with_its_event_and_only_what_is_switched_on_is_heard(string off, bool music, bool effects)
    {
        using var game = Begin(LongSiege);
        var sound = SoundManager.Instance!;
        Assert.Equal([Sounds.Music], game.Audio.Heard);
        game.Open(() => game.Press("Settings"));
        game.Press($"SettingPopup/{off}");
        game.Open(game.PressBack);
        game.World.AddGold(1000);
        game.World.AddXp(1000);

        (AudioClip Clip, Action Cause)[] cues =
        [
            (Sounds.Button, () => game.Press("Zoom")),
            (Sounds.UpgradeButton, () => game.Press("Health Card")),
            (Sounds.Popup, () => game.Open(() => game.Press("Level Up"))),
            (Sounds.CollectCoin, () => PressAndWait("LevelUpPopup/Collect", CoinFlight)),
            (Sounds.CollectGem, () => Settings.AddDiamond(5)),
            (Sounds.PowerupSuccess, WatchGoldVideo),
            (Sounds.PowerupSuccess, WatchGoldVideo),
            (Sounds.HouseSuccess, game.WinFirstFight),
            (Sounds.HouseAppear, UnlockTheBakery),
            (Sounds.Spin, () => PressAndWait("FreeSpin", 1)),
            (Sounds.SpinFinish, () => game.Run(1)),
            (Sounds.LightVeskEnter, () => game.RunUntil(() => IsShown("Giant Offer"))),
        ];
        foreach (var (clip, cause) in cues)
        {
            // Both lists start empty for each cue, so a clip left over from an earlier cause
            // cannot satisfy the check.
            game.Audio.Played.Clear();
            game.Audio.Heard.Clear();

            cause();

            // The clip's name stands on both sides only so that a failure tells which cue broke.
            Assert.Equal((clip.Name, true, effects), (clip.Name, game.TimesPlayed(clip) > 0, game.Audio.Heard.Contains(clip)));
            Assert.Equal(music, !sound.music.Mute);
        }
        // Reflection gathers the clips held in the manager's public fields. All but the music must
        // appear in the table, so a new clip without a cue fails here.
        var clipsOfTheScene = typeof(SoundManager).GetFields().Select(field => field.GetValue(sound)).OfType<AudioClip>();
        Assert.Equal([Sounds.Music], clipsOfTheScene.Except(cues.Select(cue => cue.Clip)));

        void PressAndWait(string button, double seconds)
        {
            game.Press(button);
            game.Run(seconds);
        }

        void WatchGoldVideo()
        {
            game.TakeOffer("Gold Video");
            game.FinishVideo();
        }

        void UnlockTheBakery()
        {
            game.PressWhenShown("Next");
            game.Open(() => game.PressWhenShown("Unlock"));
        }
    }
}
