namespace Hollowmere.Tests.Desktop;

/// <summary>Folders whose paths come near the system's limit on a path.</summary>
static class LongPaths
{
    /// <summary>The longest path that the system takes, in bytes.</summary>
    public const int Longest = 4095;

    const int Part = 100;

    /// <summary>Makes a folder inside <paramref name="start"/> whose path has that many characters.</summary>
    public static string Folder(string start, int length)
    {
        var path = start;
        while (length - path.Length > 2 * Part + 1)
            path = Path.Combine(path, new string('d', Part));
        path = Path.Combine(path, new string('d', length - path.Length - 1));
        Directory.CreateDirectory(path);
        return path;
    }
}
