namespace Hollowmere.Content;

/// <summary>Makes the shades of a model's colour.</summary>
static class Toning
{
    /// <summary>Darker below 1 and lighter above. The alpha stays, since it says whether the colour glows.</summary>
    public static Color Toned(this Color color, float tone) => (color * tone).WithAlpha(color.A);
}
