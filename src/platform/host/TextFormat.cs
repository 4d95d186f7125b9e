using System.Globalization;

namespace Hollowmere.Platform;

/// <summary>Composite formatting that reads the same on every machine.</summary>
public static class TextFormat
{
    /// <summary>Puts <paramref name="args"/> in the places "{0}", "{1}" and so on.</summary>
    public static string Fill(this string format, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);
}
