namespace Hollowmere.Frame;

/// <summary>Paths as the build tooling sees them. It runs in the project's folder.</summary>
public static class BuildToolUtils
{
    public static string FullPath(string path) => Path.Combine(Environment.CurrentDirectory, path);
}
