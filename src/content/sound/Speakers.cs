/*
 * Builds the node that carries the sound manager, with a clip from Sounds in each of its slots.
 */
using Hollowmere.Frame;

namespace Hollowmere.Content;

/// <summary>The sound manager with the game's tune and effects. It falls silent while a video plays.</summary>
public static class Speakers
{
    public static Node Build()
    {
        // The two sources are separate, so the music and the effects each have their own.
        var sound = new SoundManager
        {
            music = new AudioSource(),
            sfx = new AudioSource(),
            background = Sounds.Music,
            button = Sounds.Button,
            collect_coin = Sounds.CollectCoin,
            collect_gem = Sounds.CollectGem,
            upgrade_button = Sounds.UpgradeButton,
            powerup_success = Sounds.PowerupSuccess,
            popup = Sounds.Popup,
            light_vesk_enter = Sounds.LightVeskEnter,
            house_appear = Sounds.HouseAppear,
            house_success = Sounds.HouseSuccess,
            spin = Sounds.Spin,
            spinFinish = Sounds.SpinFinish,
        };
        // The same source objects go into the manager's fields and onto the node, so a further
        // source has to be named in both places.
        return new Node(nameof(SoundManager)).With(sound.music, sound.sfx, sound)
            .On(EventType.AdsAudioStart, sound.MuteAll)
            .On(EventType.AdsAudioFinish, sound.ResumeAll);
    }
}
