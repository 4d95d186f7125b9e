/*
 * Flips the setting chosen by type. A click stores the opposite value first, then tells the sound
 * manager unless the setting is vibration, and finally reads the setting back for the icon.
 */
using Hollowmere.Frame;
using Ostrel;

namespace Hollowmere.UI;

/// <summary>The switch of one setting.</summary>
public sealed class SettingElement : Component
{
    public SettingElementType type;

    /// <summary>Shows while the setting is off.</summary>
    public required Node disableIcon;

    bool IsOn => type switch
    {
        SettingElementType.Vibrate => Settings.VibrateEnabled,
        SettingElementType.Music => Settings.MusicEnabled,
        _ => Settings.SfxEnabled,
    };

    public void UpdateUI(bool enabled) => disableIcon.IsActive = !enabled;

    public void OnClick()
    {
        if (type == SettingElementType.Vibrate)
            Settings.VibrateEnabled = !IsOn;
        else if (type == SettingElementType.Music)
            Settings.MusicEnabled = !IsOn;
        else
            Settings.SfxEnabled = !IsOn;
        if (type != SettingElementType.Vibrate)
            SoundManager.Instance?.ToggleOnOff();
        UpdateUI(IsOn);
    }

    protected override void OnEnable()
    {
        // IsOn treats an undefined type as sound effects, so without this check such a switch
        // would show their state.
        if (Enum.IsDefined(type))
            UpdateUI(IsOn);
    }
}
