using Hollowmere.Content;
using Hollowmere.Desktop;

try
{
    using var folder = DataFolder.Claim(DataFolder.DefaultPath());
    using var app = new App(folder);
    app.Run();
    return 0;
}
catch (Exception problem) when (problem is StartupException or DesignDataException)
{
    Console.Error.WriteLine($"Hollowmere cannot start: {problem.Message.ReplaceLineEndings(" ")}");
    return 1;
}
