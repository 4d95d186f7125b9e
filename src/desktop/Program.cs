/*
 * Claims the data folder, runs the game with it and turns the outcome into an exit code: 0
 * normally, 1 after a notice that saving or starting failed.
 */
using Hollowmere.Content;
using Hollowmere.Desktop;

try
{
    SystemMemory.KeepLargeBlocksApart();
    SystemLibraries.RequireCryptography();
    string? loss = null;
    // Disposed in reverse order, so the app shuts down before the folder is let go.
    using (var folder = DataFolder.Claim(DataFolder.DefaultPath()))
    using (var app = new App(folder))
    {
        if (app.Run() is { } saveFailure)
        {
            loss = $"the folder for its saves, {folder.Path}, cannot be written "
                + $"({saveFailure.Message.ReplaceLineEndings(" ")}), so what was played since the last save is lost.";
        }
    }

    // Once the window has gone, so that the box is all there is to see.
    if (loss is null)
        return 0;
    Notice.Show("Hollowmere cannot save", loss);
    return 1;
}
catch (Exception problem) when (problem is StartupException or DesignDataException)
{
    Notice.Show("Hollowmere cannot start", problem.Message.ReplaceLineEndings(" "));
    return 1;
}
