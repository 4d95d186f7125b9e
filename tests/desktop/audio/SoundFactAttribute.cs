namespace Hollowmere.Tests.Desktop;

/// <summary>
/// A window test that plays through a sound server of its own, started with the tools named. Without those and the screen's
/// it is skipped, except in CI, where it fails.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class SoundFactAttribute : FactAttribute
{
    public SoundFactAttribute(params string[] tools)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var missing = VirtualScreen.Tools.Concat(tools)
            .Where(tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool)))).ToList();
        if (missing.Count > 0 && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = $"Sound tests need {string.Join(", ", missing)}.";
    }
}
