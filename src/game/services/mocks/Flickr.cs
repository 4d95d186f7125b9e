using Hollowmere.Frame;

namespace Hollowmere.Services;

/// <summary>Fetches and keeps the picture that the mock ads show.</summary>
public static class Flickr
{
    const string RecentKey = "Flickr-Recent";
    const string FileName = "Flickr-Image";

    public static string LastDownloadFile
    {
        get => Prefs.GetString(RecentKey);
        set => Prefs.SetString(RecentKey, value);
    }

    /// <summary>Read once a run, from the last download.</summary>
    public static Texture? Current =>
        Host.State<State>().texture ??= LastDownloadFile.Length > 0 ? FileUtils.FileToTexture(LastDownloadFile) : null;

    /// <summary>Asks the address in the build's settings, if there is one. The tags are not sent.</summary>
    public static void Download(string tags)
    {
        if (BuildSettings.Current.MockPictureUrl is { Length: > 0 } url)
            Executor.Instance.StartRoutine(Downloading(url));
    }

    static IEnumerator<Wait> Downloading(string url)
    {
        var download = Host.Service<IHttp>().Download(url);
        while (!download.IsCompleted)
            yield return Wait.NextFrame;

        if (download.Result.Body is not { } bytes)
        {
            Complain(download.Result.Error);
            yield break;
        }

        // A file of a hundred bytes can claim a picture that takes a second to decode, and no frame waits for that.
        var check = Task.Run(() => Texture.Decode(bytes) is not null);
        while (!check.IsCompleted)
            yield return Wait.NextFrame;

        if (!check.Result)
            Complain("the answer is not a picture");
        else
            Save(bytes);
    }

    // Written aside first, so that a full disk cannot spoil the previous picture.
    static void Save(byte[] picture)
    {
        var path = FileUtils.GetTemporaryPath(FileName);
        var aside = path + "-tmp";
        try
        {
            Host.Current.Files.WriteBytes(aside, picture);
            Host.Current.Files.Move(aside, path);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Complain(problem.Message);
            return;
        }
        ConsoleLog.Info("Save image to {0}".Fill(path));
        LastDownloadFile = path;
    }

    static void Complain(string? error) => ConsoleLog.Error("Error download {0}".Fill(error));

    sealed class State
    {
        public Texture? texture;
    }
}
