namespace Hollowmere.Content;

/// <summary>The game's typefaces.</summary>
public static class Fonts
{
    /// <summary>For titles, buttons and numbers.</summary>
    public static readonly Font Heavy = new(Embedded.Read("Roboto-Black.ttf"));

    /// <summary>For sentences.</summary>
    public static readonly Font Plain = new(Embedded.Read("Roboto-Bold.ttf"));
}
