namespace Hollowmere.Tests.Desktop;

/// <summary>
/// A window test that plays through a sound server of its own. Without the tools for both it is skipped, except in CI, where
/// it fails.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class SoundFactAttribute : FactAttribute
{
    public SoundFactAttribute()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var missing = VirtualScreen.Tools.Concat(SoundServer.Tools)
            .Where(tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool)))).ToList();
        if (missing.Count > 0 && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = $"Sound tests need {string.Join(", ", missing)}.";
    }
}
