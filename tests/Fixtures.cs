namespace Hollowmere.Tests;

/// <summary>The small files kept beside the tests, packed into this assembly.</summary>
static class Fixtures
{
    public static byte[] Read(string fileName)
    {
        using var stream = typeof(Fixtures).Assembly.GetManifestResourceStream("fixtures/" + fileName)
            ?? throw new FileNotFoundException($"{fileName} is not among the tests' fixtures.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
