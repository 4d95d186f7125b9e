using static SDL.SDL3;

namespace Hollowmere.Desktop;

/// <summary>The folder with the player's saves, locked so that two running copies cannot overwrite each other's.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream lockFile;

    DataFolder(string path, FileStream lockFile) => (Path, this.lockFile) = (path, lockFile);

    public string Path { get; }

    public static string DefaultPath() =>
        SDL_GetPrefPath("", "Hollowmere")
        ?? throw new StartupException($"the folder for its saves cannot be made ({SDL_GetError()}).");

    /// <summary>The lock ends with the process, however that ends.</summary>
    public static DataFolder Claim(string path)
    {
        var lockPath = System.IO.Path.Combine(path, "running.lock");
        var probePath = System.IO.Path.Combine(path, $"probe-{Environment.ProcessId}");
        try
        {
            // Progress that cannot be saved would be lost, so find that out before any is made.
            using (var probe = File.Create(probePath, bufferSize: 0, FileOptions.DeleteOnClose))
                probe.WriteByte(0);
            try
            {
                return new DataFolder(path, File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            }
            catch (IOException) when (File.Exists(lockPath))
            {
                throw new StartupException("it is already running.");
            }
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"the folder for its saves, {path}, cannot be written ({problem.Message}).");
        }
    }

    public void Dispose() => lockFile.Dispose();
}
