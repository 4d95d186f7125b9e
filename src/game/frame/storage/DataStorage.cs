namespace Hollowmere.Frame;

/// <summary>
/// One object in one file, loaded when the storage is made. A crash at any moment of a save leaves the old or the new content
/// readable, and a file that could not be read is never destroyed: it is kept beside the save as "-corrupt".
/// </summary>
public class DataStorage<T> where T : class, new()
{
    protected const string Tag = "DataStorage";

    const string TemporarySuffix = "-tmp";
    const string BackupSuffix = "-bak";

    readonly IFileSystem files = Host.Current.Files;
    readonly ISerializer serializer;

    // Files that a save would destroy although nobody has read them, or has a copy of them, yet.
    readonly List<string> unread = [];
    string? awaitingCopy;

    // Where the data came from, until that file has been copied or saved over.
    string? source;

    /// <summary>Never fails: trouble is logged, and the storage starts from the backup or else empty.</summary>
    public DataStorage(string path, ISerializer serializer)
    {
        Path = path;
        this.serializer = serializer;
        Data = Read(Path) ?? RecoverBackup() ?? new T();
    }

    public string Path { get; }

    public T Data { get; private set; }

    /// <summary>A failure is logged and passed on.</summary>
    public virtual void Save() => Save(Path);

    public void Save(T data)
    {
        Data = data ?? throw new InvalidOperationException("Cannot save NULL to " + Path);
        Save(Path);
    }

    public void Save(string path)
    {
        var (backup, temporary) = (path + BackupSuffix, path + TemporarySuffix);
        try
        {
            if (path == Path)
                RescueOldFiles();
            if (files.Exists(path))
            {
                files.Delete(backup);
                files.Move(path, backup);
            }
            files.Write(temporary, stream => serializer.Serialize(Data, stream));
            files.Move(temporary, path);
            files.Delete(backup);

            // Until then a power cut can bring back the old names: the old file, or none, with the new one under "-tmp". One
            // flush at the end puts every change of the save on the disk.
            files.FlushFolder(FolderOf(path));
        }
        catch (Exception problem)
        {
            Logger.Error(Tag, "Saving {0} error {1} {2}", path, problem.Message, problem.StackTrace);
            throw;
        }
    }

    public virtual void Clear() { }

    /// <summary>
    /// For an owner that finds nonsense in a file that did load: keeps one copy of that file as "-corrupt". If that fails, the
    /// next save tries again before it replaces the file.
    /// </summary>
    public void KeepCorruptCopy()
    {
        awaitingCopy ??= source;
        source = null;
        Attempt(CopyAside);
    }

    T? RecoverBackup()
    {
        var backup = Path + BackupSuffix;
        if (!files.Exists(backup))
            return null;
        Logger.Error(Tag, "Recover {0} from {1}", Path, backup);
        var restored = !unread.Contains(Path) && Attempt(() => files.Move(backup, Path));
        return Read(restored ? Path : backup);
    }

    T? Read(string file)
    {
        if (!files.Exists(file))
            return null;
        byte[]? bytes = null;
        try
        {
            bytes = files.ReadBytes(file, StorageBudget.MaxFileBytes);
            if (serializer.Deserialize(new MemoryStream(bytes)) is T data)
            {
                source = file;
                return data;
            }
        }
        catch (Exception problem)
        {
            Logger.Error(Tag, "Exception deserialize {0} as {1}: {2} {3}",
                file, typeof(T).Name, problem.Message, problem.StackTrace);
        }

        // A file that would not even open may be sound, so it keeps its name until a save needs it.
        if (bytes is null || !Attempt(() => MoveAside(file)))
            unread.Add(file);
        return null;
    }

    void RescueOldFiles()
    {
        CopyAside();
        source = null;
        foreach (var file in unread.Where(files.Exists))
            MoveAside(file);
        unread.Clear();
    }

    static string FolderOf(string path) => System.IO.Path.GetDirectoryName(path) is { Length: > 0 } folder ? folder : ".";

    void MoveAside(string file) => files.Move(file, files.UnusedCorruptPath(Path));

    void CopyAside()
    {
        if (awaitingCopy is null)
            return;
        files.WriteBytes(Path + TemporarySuffix, files.ReadBytes(awaitingCopy, StorageBudget.MaxFileBytes));
        MoveAside(Path + TemporarySuffix);
        awaitingCopy = null;
    }

    bool Attempt(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Logger.Error(Tag, "Cannot tidy the files of {0}: {1}", Path, problem.Message);
            return false;
        }
    }
}
