using static SDL.SDL3;

namespace Hollowmere.Desktop;

/// <summary>The folder with the player's saves, locked so that two running copies cannot overwrite each other's.</summary>
sealed class DataFolder : IDisposable
{
    const string Name = "Hollowmere";
    const string LockName = "running.lock";

    /// <summary>
    /// No name that the game writes in the folder is longer. A world's save has 32 characters at most, and its longest
    /// companion adds 12 ("-corrupt-123"); the others, such as "preferences.json-corrupt-12", are shorter.
    /// </summary>
    public const int LongestName = 48;

    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    readonly FileStream lockFile;

    // The folders that this start made, the deepest last.
    readonly List<string> made;

    DataFolder(string path, FileStream lockFile, List<string> made) => (Path, this.lockFile, this.made) = (path, lockFile, made);

    public string Path { get; }

    /// <summary>Only finds the folder: <see cref="Claim"/> makes it.</summary>
    public static string DefaultPath() => OperatingSystem.IsLinux()
        ? LinuxPath(
            Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify))
        : Usable(SDL_GetPrefPath("", Name)
            ?? throw new StartupException($"the folder for its saves cannot be made ({SDL_GetError()})."));

    /// <summary>The base directory rules: an XDG_DATA_HOME that is empty or relative counts as unset.</summary>
    /// <param name="home">Where the runtime finds the user's home: HOME, or else the user database.</param>
    public static string LinuxPath(string? dataHome, string? home)
    {
        if (!System.IO.Path.IsPathRooted(dataHome))
        {
            if (!System.IO.Path.IsPathRooted(home))
                throw new StartupException($"it has no folder for its saves, as HOME (\"{home}\") is not an absolute path.");
            dataHome = System.IO.Path.Combine(home, ".local", "share");
        }
        return Usable(System.IO.Path.Combine(dataHome, Name));
    }

    /// <summary>The lock ends with the process, however that ends. A refused claim takes away the folders it made.</summary>
    public static DataFolder Claim(string path)
    {
        // The runtime reads "missing/.." by its letters, and the system only through a folder that is there: the saves'
        // own opening goes straight to the system, so the folder is named as the runtime found and made it.
        path = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path));
        List<string> made = [];
        try
        {
            return ClaimMaking(path, made);
        }
        catch
        {
            Remove(made);
            throw;
        }
    }

    /// <summary>A start refused after the claim leaves nothing behind in a folder that it made.</summary>
    public void Dispose()
    {
        var lockPath = System.IO.Path.Combine(Path, LockName);
        try
        {
            if (made.Count > 0 && Directory.EnumerateFileSystemEntries(Path).All(entry => entry == lockPath))
            {
                File.Delete(lockPath);
                Remove(made);
            }
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // Nothing is lost by an empty folder that stays.
        }
        lockFile.Dispose();
    }

    static DataFolder ClaimMaking(string path, List<string> made)
    {
        try
        {
            Make(path, made);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw Refusal(path, "cannot be made", problem);
        }
        try
        {
            // Progress that cannot be saved would be lost, so find that out before any is made. The probe's name is as long
            // as any that the game writes here, as a path near the system's limit has room for short names only.
            var probePath = System.IO.Path.Combine(path, $"probe-{Environment.ProcessId}-".PadRight(LongestName, 'x'));
            File.Delete(probePath);
            using (var probe = new FileStream(
                probePath, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0, FileOptions.DeleteOnClose))
                probe.WriteByte(0);
            return new DataFolder(path, Lock(System.IO.Path.Combine(path, LockName)), made);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw Refusal(path, "cannot be written", problem);
        }
    }

    static FileStream Lock(string lockPath)
    {
        // Neither a pipe nor a socket can be locked, and either would be mistaken for the lock of a running copy.
        if (OrdinaryFiles.IsOther(lockPath))
            File.Delete(lockPath);
        try
        {
            return File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new StartupException("it is already running.");
        }
    }

    static void Make(string path, List<string> made)
    {
        var missing = new Stack<string>();
        for (var folder = System.IO.Path.TrimEndingDirectorySeparator(path);
             !string.IsNullOrEmpty(folder) && !Directory.Exists(folder);
             folder = System.IO.Path.GetDirectoryName(folder))
            missing.Push(folder);
        while (missing.TryPop(out var folder))
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(folder);
            else
                Directory.CreateDirectory(folder, OwnerOnly);
            made.Add(folder);

            // Else a power cut could take away the folder, and every save in it with it, however well those were flushed.
            DurableNames.FlushFolder(System.IO.Path.GetDirectoryName(folder) ?? folder);
        }
    }

    static void Remove(List<string> made)
    {
        for (var index = made.Count - 1; index >= 0; index--)
        {
            try
            {
                Directory.Delete(made[index]);
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                // Something else has been put there since.
                return;
            }
        }
    }

    // The runtime reads bytes that are not UTF-8 as the character U+FFFD, which would name another folder.
    static string Usable(string path) => path.Contains('\uFFFD', StringComparison.Ordinal)
        ? throw new StartupException($"the path of the folder for its saves, {path}, is not UTF-8 text.")
        : path;

    static StartupException Refusal(string path, string what, Exception problem) => problem is PathTooLongException
        ? new($"the folder for its saves, {path}, has too long a path for the names of its files.")
        : new($"the folder for its saves, {path}, {what} ({problem.Message}).");
}
