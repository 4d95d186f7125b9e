namespace Hollowmere.Platform;

/// <summary>Changes to a typeface that need no second font file.</summary>
[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
}
