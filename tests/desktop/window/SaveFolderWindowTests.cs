/*
 * Starts the built game as a child process with different values of XDG_DATA_HOME and checks
 * either that the saves land under HOME or that the start is refused. Each test has its own
 * temporary home folder, deleted on disposal. The first test opens a real window on a virtual
 * screen; the second gives the game no display, so it needs none of the window tools.
 */
namespace Hollowmere.Tests.Desktop;

[Collection(nameof(WindowCollection))]
public sealed class SaveFolderWindowTests : IDisposable
{
    static readonly string Game = Path.Combine(AppContext.BaseDirectory, "Hollowmere");

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("hollowmere-home-");

    public void Dispose() => home.Delete(recursive: true);

    [WindowFact]
    public void An_empty_or_a_relative_XDG_DATA_HOME_counts_as_unset_so_the_saves_go_under_HOME()
    {
        var saves = Path.Combine(home.FullName, ".local", "share", "Hollowmere");
        using var screen = new VirtualScreen();
        foreach (var dataHome in new[] { "", "relative/data" })
        {
            using (var game = new GameWindow(screen, ("XDG_DATA_HOME", dataHome), ("HOME", home.FullName)))
            {
                game.Process.AwaitPrinted("Offline for");
                Assert.Equal(0, game.Close());
                Assert.Empty(game.Process.Errors);
            }
            Assert.True(File.Exists(Path.Combine(saves, "hollowmere.dat")), dataHome);
            Assert.False(Directory.Exists("relative"));
            // The next value has to make the folder again, or saves left by this one would satisfy
            // its check.
            Directory.Delete(saves, recursive: true);
        }
    }

    [Fact]
    public void A_folder_that_cannot_hold_the_saves_is_refused_in_one_line_and_a_refused_start_leaves_no_folder_behind()
    {
        // The runtime's strings cannot hold bytes that are not UTF-8, so a shell puts one in.
        Refuses("is not UTF-8 text", new ChildProcess(
            "sh", ["-c", "XDG_DATA_HOME=\"$1/$(printf '\\377')\" exec \"$0\"", Game, home.FullName], NoScreen));
        Assert.Empty(home.GetFileSystemInfos());

        // The suffix has 30 characters, so a folder of Longest - 29 puts the temporary file one
        // character over the limit, while hollowmere.dat itself would still fit.
        var deep = LongPaths.Folder(home.FullName, LongPaths.Longest + 1 - "/Hollowmere/hollowmere.dat-tmp".Length);
        Refuses("too long a path", new ChildProcess(Game, [], [.. NoScreen, ("XDG_DATA_HOME", deep)]));
        Assert.Empty(Directory.GetFileSystemEntries(deep));

        // The folder is claimed before the window is looked for.
        Refuses("no display", new ChildProcess(Game, [], [.. NoScreen, ("XDG_DATA_HOME", Path.Combine(home.FullName, "new"))]));
        Assert.False(Directory.Exists(Path.Combine(home.FullName, "new")));
    }

    static (string, string?)[] NoScreen => [("DISPLAY", null), ("WAYLAND_DISPLAY", null)];

    static void Refuses(string reason, ChildProcess game)
    {
        using (game)
        {
            Assert.Equal(1, game.ExitCode());
            // Single also fails on a second line, so a stack trace beside the reason does not
            // pass.
            Assert.Contains(reason, Assert.Single(game.Errors), StringComparison.Ordinal);
        }
    }
}
