using Hollowmere.Content;
using Hollowmere.Desktop;

try
{
    using var folder = DataFolder.Claim(DataFolder.DefaultPath());
    using var app = new App(folder);
    if (app.Run() is not { } saveFailure)
        return 0;
    Console.Error.WriteLine(
        $"Hollowmere cannot save: the folder for its saves, {folder.Path}, cannot be written "
        + $"({saveFailure.Message.ReplaceLineEndings(" ")}), so what was played since the last save is lost.");
    return 1;
}
catch (Exception problem) when (problem is StartupException or DesignDataException)
{
    Console.Error.WriteLine($"Hollowmere cannot start: {problem.Message.ReplaceLineEndings(" ")}");
    return 1;
}
