/*
 * Plays sound through two sources, one looping the music and one firing single effects, so that
 * each can be muted by its own setting. On creation the first manager claims the run's slot and
 * keeps its node across scene loads; on start it applies the switches and then begins the
 * background music. The named Play methods pass their clip to PlaySfx, which ignores a clip that
 * isn't assigned. Other code reaches the manager through Instance and must allow for null.
 */
using Hollowmere.Params;
using Hollowmere.Services;
using Ostrel;

namespace Hollowmere.Frame;

/// <summary>Plays the looping music and the effects, each as the settings allow.</summary>
public sealed class SoundManager : Component
{
    public required AudioSource music;
    public required AudioSource sfx;

    [FieldIdentifier] public AudioClip? background;
    [FieldIdentifier] public AudioClip? button;
    [FieldIdentifier] public AudioClip? collect_coin;
    [FieldIdentifier] public AudioClip? collect_gem;
    [FieldIdentifier] public AudioClip? upgrade_button;
    [FieldIdentifier] public AudioClip? powerup_success;
    [FieldIdentifier] public AudioClip? popup;
    [FieldIdentifier] public AudioClip? light_vesk_enter;
    [FieldIdentifier] public AudioClip? house_appear;
    [FieldIdentifier] public AudioClip? house_success;
    [FieldIdentifier] public AudioClip? spin;
    [FieldIdentifier] public AudioClip? spinFinish;

    /// <summary>The first one created. Null in a run without sound.</summary>
    public static SoundManager? Instance => Host.State<Slot>().First is { IsDestroyed: false } first ? first : null;

    /// <summary>
    /// A null clip leaves the current music playing; it doesn't stop it.
    /// </summary>
    public void PlayMusic(AudioClip? clip)
    {
        if (clip is null)
            return;
        music.Clip = clip;
        music.Loop = true;
        music.Play();
    }

    public void PlaySfx(AudioClip? clip)
    {
        if (clip is not null)
            sfx.PlayOnce(clip);
    }

    /// <summary>Applies the settings' switches. Muted music plays on, so it comes back where it would have been.</summary>
    public void ToggleOnOff() => (music.Mute, sfx.Mute) = (!Settings.MusicEnabled, !Settings.SfxEnabled);

    /// <summary>
    /// Silences both sources without touching the settings, so ResumeAll can restore the player's
    /// choice: music switched off beforehand stays off. A call to ToggleOnOff in between lifts the
    /// mute early.
    /// </summary>
    public void MuteAll() => music.Mute = sfx.Mute = true;

    public void ResumeAll() => ToggleOnOff();

    public void PlayCoindSound() => PlaySfx(collect_coin);

    public void PlayGemSound() => PlaySfx(collect_gem);

    public void PlayUpgradeButtonSound() => PlaySfx(upgrade_button);

    public void PlayPopupSound() => PlaySfx(popup);

    public void PlayButtonSound() => PlaySfx(button);

    public void PlaySpinSound() => PlaySfx(spin);

    public void PlayPowerupSound() => PlaySfx(powerup_success);

    public void PlaySpinFinishSound() => PlaySfx(spinFinish);

    public void PlayLightVeskEnter() => PlaySfx(light_vesk_enter);

    public void PlayHouseUnlockedSound() => PlaySfx(house_appear);

    public void PlayHouseLitSound() => PlaySfx(house_success);

    protected override void OnCreate()
    {
        // While the first manager lives, a later one is reported and doesn't take the slot. Once
        // the first is destroyed, Instance reads null and the next one created can claim it.
        if (Instance is not null)
        {
            Logger.Error(nameof(SoundManager), "SoundManager should be singleton");
            return;
        }
        Host.State<Slot>().First = this;
        Scenes.Keep(Node);
    }

    protected override void OnStart()
    {
        // Muting comes before playing, so a player who switched music off doesn't hear it start.
        // The music still runs, muted.
        ToggleOnOff();
        PlayMusic(background);
    }

    /// <summary>
    /// Each subscription here is undone in OnDisable; without that pairing, enabling again would
    /// add the handler twice and the events would keep a reference to this component.
    /// </summary>
    protected override void OnEnable()
    {
        Mediation.OnAdShown += OnAdChanged;
        Mediation.OnAdDismissed += OnAdChanged;
    }

    protected override void OnDisable()
    {
        Mediation.OnAdShown -= OnAdChanged;
        Mediation.OnAdDismissed -= OnAdChanged;
    }

    // The scene mutes for videos through the bus, so there is nothing left to do here.
    void OnAdChanged(Mediation.AdType type) { }

    /// <summary>
    /// Held as Host state, so the first manager belongs to the run.
    /// </summary>
    sealed class Slot
    {
        public SoundManager? First;
    }
}
