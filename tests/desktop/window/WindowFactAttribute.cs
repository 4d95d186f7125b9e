namespace Hollowmere.Tests.Desktop;

/// <summary>A test that needs a virtual screen. Without the tools for one it is skipped, except in CI, where it fails.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var missing = VirtualScreen.Tools.Where(tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool)))).ToList();
        if (missing.Count > 0 && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = $"Window tests need {string.Join(", ", missing)}.";
    }
}
