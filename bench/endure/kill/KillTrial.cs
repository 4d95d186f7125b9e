using System.Diagnostics;
using Hollowmere.Economy;
using Ostrel;

namespace Hollowmere.Bench;

/// <summary>
/// Kills the real program while it saves, ten times over on the same folder, so that each start meets what the last kill left.
/// A seed replays the aim of the kills, but where they land is up to the machine.
/// </summary>
sealed class KillTrial(int seeds) : Trial("kill", seeds)
{
    const int KillsPerSeed = 10;
    const int ExitCodeOfKilled = 128 + 9;
    const string Started = "Offline for";

    static readonly string[] Suffixes = ["", "-bak", "-tmp"];

    public override void Run(int seed)
    {
        var dice = new Random(seed);
        using var screen = new VirtualScreen();
        Directory.CreateDirectory(screen.DataFolder);

        // An odd number has no auto-fight, so nothing changes by itself but the gold.
        foreach (var (path, bytes) in Saves.DeviceWith(Saves.Middle(dice) | 1, seed, 60).Files.Contents)
            File.WriteAllBytes(Path.Combine(screen.DataFolder, Path.GetFileName(path)), bytes);

        var (before, landed) = (Read(screen.DataFolder), 0);
        for (var round = 0; round <= KillsPerSeed; round++)
        {
            // The last run ends in peace. Its save shows what the real program made of the last kill.
            var isLast = round == KillsPerSeed;
            var cutShort = Play(screen, isLast ? null : Saves.Files[round % Saves.Files.Length], dice);
            var after = Read(screen.DataFolder);
            var isNew = after.SavedAt != before.SavedAt;
            Require(isNew ? after.Standing.Continues(before.Standing) : after.Standing == before.Standing,
                $"Kill {round + 1} turned {before} into {after}.");
            Require(after.Launches > before.Launches && after.KnowsWheel, $"Kill {round + 1} lost the settings: {after}.");
            Require(isNew || !isLast, "The run after the last kill saved nothing.");
            if (!isLast)
                Count(isNew ? "came back new" : "came back old");
            (before, landed) = (after, landed + (cutShort ? 1 : 0));
        }
        Count("kills", KillsPerSeed);
        Count("kills that left a file half replaced", landed);
        Require(landed > 0, "No kill landed inside a save.");
    }

    /// <summary>Kills the game just after its save first touches that file. Returns whether a file is half replaced.</summary>
    bool Play(VirtualScreen screen, string? file, Random dice)
    {
        using var game = screen.Launch();
        game.AwaitPrinted(Started);
        var path = Path.Combine(screen.DataFolder, file ?? "");
        var (launched, untouched) = (DateTime.UtcNow, Stamp(path));

        // From 10 microseconds to 10 ms: some steps of a save are single system calls, and others wait for the disk.
        var delay = TimeSpan.FromMicroseconds(Math.Pow(10, 1 + 3 * dice.NextDouble()));
        var quitting = Task.Run(() => game.Signal("TERM"));
        if (file is not null)
        {
            Spin(TimeSpan.FromSeconds(60), until: () => Stamp(path) != untouched);
            Spin(delay, until: () => false);
            game.Kill();
        }
        quitting.Wait();

        var exitCode = game.ExitCode();
        Require(exitCode is 0 or ExitCodeOfKilled, $"The game ended with {exitCode}: {string.Join('\n', game.Errors)}");
        Require(!game.Errors.Any(line => line.StartsWith(nameof(LogLevel.Failure), StringComparison.Ordinal)),
            $"The game logged an exception: {string.Join('\n', game.Errors)}");
        Count("kills that came too late", file is not null && exitCode == 0 ? 1 : 0);
        return new DirectoryInfo(screen.DataFolder).EnumerateFiles()
            .Any(left => left.Name[^4..] is "-bak" or "-tmp"
                && (left.LastWriteTimeUtc >= launched || left.Name.EndsWith("-bak", StringComparison.Ordinal)));
    }

    static long Stamp(string path) =>
        Suffixes.Aggregate(0L, (stamp, suffix) => stamp * 31 + File.GetLastWriteTimeUtc(path + suffix).Ticks);

    // Sleeping would miss the whole save.
    static void Spin(TimeSpan longest, Func<bool> until)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < longest && !until();)
            Thread.SpinWait(1);
    }

    /// <summary>Starts the game on a copy, which leaves the folder for the real program to recover from.</summary>
    static Found Read(string folder)
    {
        var device = new TestDevice();
        foreach (var path in Directory.EnumerateFiles(folder))
            device.Files.Contents[TestDevice.PathOf(Path.GetFileName(path))] = File.ReadAllBytes(path);
        using var game = TestGame.Start(device);
        var corrupt = device.Files.Contents.Keys.FirstOrDefault(path => path.Contains("-corrupt", StringComparison.Ordinal));
        Require(corrupt is null, $"A kill has left {corrupt}.");
        var savedAt = WorldDataManager.Instance.Select(0).DataStorage.LastActiveTime;
        return new Found(Standing.Of(game.World), savedAt, Settings.LaunchCount, !Settings.NoSpinFirstTime);
    }

    /// <summary>Something from each of the three files.</summary>
    sealed record Found(Standing Standing, double SavedAt, int Launches, bool KnowsWheel);
}
