namespace Hollowmere.Frame;

/// <summary>Short ways to a translation. Each gives null for an unknown key.</summary>
public static class T
{
    /// <summary>The text in the current language, or else in English.</summary>
    public static string? _(string key) => Localizer.Instance.Get(key)?.Text;

    /// <summary>The text in English.</summary>
    public static string? _D(string key) => Localizer.Instance.Default.Get(key)?.Text;

    /// <summary>The value in English.</summary>
    public static object? D(string key) => Localizer.Instance.Default.Get(key)?.Value;
}
