namespace Hollowmere.Platform;

/// <summary>Small values kept between runs. They reach the disk on <see cref="Flush"/> and on every pause.</summary>
public static class Prefs
{
    /// <summary>A longer file is set aside as damaged. Everything but the largest value is small beside this headroom.</summary>
    public const int MaxFileBytes = LargestValueBytes + (8 << 20);

    // The largest value kept here is a downloaded file of up to 8 MB, and in JSON each of its bytes can take six ("\u003C").
    const int LargestValueBytes = 6 * (8 << 20);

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
