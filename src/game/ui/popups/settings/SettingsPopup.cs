/*
 * Exposes three settings to the bindings and flips each through its own toggle. A toggle stores
 * the value before it announces, so the bindings read the new state, and the two audio toggles
 * then notify the sound manager.
 */
using Hollowmere.Frame;
using Ostrel;

namespace Hollowmere.UI;

/// <summary>The second settings popup, which holds its switches itself.</summary>
public sealed class SettingsPopup() : BoundPopup("default")
{
    public bool SfxEnabled => Settings.SfxEnabled;

    public bool MusicEnabled => Settings.MusicEnabled;

    public bool VibrateEnabled => Settings.VibrateEnabled;

    public void ToggleSfx()
    {
        Settings.SfxEnabled = !SfxEnabled;
        Announce("default");
        SoundManager.Instance?.ToggleOnOff();
    }

    public void ToggleMusic()
    {
        Settings.MusicEnabled = !MusicEnabled;
        Announce("default");
        SoundManager.Instance?.ToggleOnOff();
    }

    public void ToggleVibrate()
    {
        Settings.VibrateEnabled = !VibrateEnabled;
        Announce("default");
    }

    /// <summary>
    /// Does nothing when there is no controller.
    /// </summary>
    public void ShowGameInfoPopup() => AbstractPopupController.AnyController?.Show<GameInfoPopup>();
}
