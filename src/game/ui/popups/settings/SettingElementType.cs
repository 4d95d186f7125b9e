namespace Hollowmere.UI;

/// <summary>The settings that a switch can stand for.</summary>
public enum SettingElementType
{
    Vibrate = 0,
    Music = 1,
    Sound = 2,
}
