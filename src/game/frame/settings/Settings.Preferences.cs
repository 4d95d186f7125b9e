/*
 * Reads and writes the player's preferences straight through Prefs, without the settings file.
 * Volumes go in as floats, while switches, longs, doubles and vectors are stored as text. The
 * bool, long and double getters share Parse, so text that doesn't parse yields the caller's
 * default instead of an exception. Numbers are written and read in the invariant culture, so the
 * device's language can't change the decimal point.
 */
using System.Globalization;
using Hollowmere.Frame;

namespace Ostrel;

// The player's switches, and the kinds of preference that the platform's store lacks, kept as text.
public static partial class Settings
{
    public const string KeyMusicVolume = "__music_volume__";
    public const string KeySfxVolume = "__sfx_volume__";
    public const string KeyMusicEnabled = "__music_enabled__";
    public const string KeySfxEnabled = "__sfx_enabled__";
    public const string KeyVibrateEnabled = "__vibrate_enabled__";
    public const string TUTORIAL = "__tutorial_{0}__";

    public static float MusicVolume
    {
        get => Prefs.GetFloat(KeyMusicVolume, 1);
        set => Prefs.SetFloat(KeyMusicVolume, value);
    }

    public static float SfxVolume
    {
        get => Prefs.GetFloat(KeySfxVolume, 1);
        set => Prefs.SetFloat(KeySfxVolume, value);
    }

    public static bool MusicEnabled
    {
        get => PrefsGetBool(KeyMusicEnabled, true);
        set => PrefsSetBool(KeyMusicEnabled, value);
    }

    public static bool SfxEnabled
    {
        get => PrefsGetBool(KeySfxEnabled, true);
        set => PrefsSetBool(KeySfxEnabled, value);
    }

    /// <summary>
    /// The first read caches the preference in Run and later reads use that copy, so the setter
    /// must update both. Writing KeyVibrateEnabled directly through Prefs after that would go
    /// unnoticed here.
    /// </summary>
    public static bool VibrateEnabled
    {
        get => Run.VibrateEnabled ??= PrefsGetBool(KeyVibrateEnabled, true);
        set
        {
            Run.VibrateEnabled = value;
            PrefsSetBool(KeyVibrateEnabled, value);
        }
    }

    public static bool GetTutorial(int index) => PrefsGetBool(TUTORIAL.Fill(index), false);

    public static void SetTutorial(int index, bool value) => PrefsSetBool(TUTORIAL.Fill(index), value);

    /// <summary>
    /// The default becomes 1 or 0, which also makes Parse read an int: "1" gives true, "0" gives
    /// false, and unparsable text gives back the default.
    /// </summary>
    public static bool PrefsGetBool(string key, bool defaultValue) => Parse(key, NumberStyles.Integer, defaultValue ? 1 : 0) > 0;

    public static void PrefsSetBool(string key, bool value) => Prefs.SetString(key, value ? "1" : "0");

    public static long PrefsGetLong(string key, long defaultValue) => Parse(key, NumberStyles.Integer, defaultValue);

    public static void PrefsSetLong(string key, long value) => Prefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static double PrefsGetDouble(string key, double defaultValue) => Parse(key, NumberStyles.Float, defaultValue);

    public static void PrefsSetDouble(string key, double value) =>
        Prefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static Vector3 PrefsGetVector3(string key) => Prefs.GetString(key).ToVector3();

    public static void PrefsSetVector3(string key, Vector3 point) => Prefs.SetString(key, point.ToSerializeString());

    /// <summary>
    /// The style decides what counts as a number: with Integer, "1.5" is rejected and the default
    /// returned.
    /// </summary>
    static T Parse<T>(string key, NumberStyles style, T defaultValue) where T : struct, INumber<T> =>
        T.TryParse(Prefs.GetString(key), style, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
}
