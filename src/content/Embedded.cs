namespace Hollowmere.Content;

/// <summary>The fonts, pictures and design data packed into this assembly, so that the game runs from any folder.</summary>
public static class Embedded
{
    public static IEnumerable<string> FilesIn(string folder) => typeof(Embedded).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(folder, StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    public static byte[] Read(string fileName)
    {
        using var stream = typeof(Embedded).Assembly.GetManifestResourceStream(fileName)
            ?? throw new FileNotFoundException($"{fileName} is not part of the game's content.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
