namespace Hollowmere.Platform;

/// <summary>Small values kept between runs. They reach the disk on <see cref="Flush"/> and on every pause.</summary>
public static class Prefs
{
    static PreferenceFile Store => Host.State<PreferenceFile>();

    public static bool Has(string key) => Store.Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Find(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Find(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    /// <summary>Writes all or nothing. A failure is logged, and the next flush tries again.</summary>
    public static void Flush() => Store.Flush();
}
