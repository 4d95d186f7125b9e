using System.Globalization;
using System.Reflection;
using Hollowmere.Frame;

namespace zaph;

/// <summary>Downloads a file of "name=value" lines, keeps it in the preferences and fills an object's fields from it.</summary>
public sealed class RemoteFileSync : MonoSingleton<RemoteFileSync>
{
    const string KeyPrefix = "RemoteFileSync_";

    /// <summary>Fetches the file that the build's settings name.</summary>
    public void FetchData<T>(OnDataFetched<T>? callback, float tryToResend) where T : class, new() =>
        FetchData(BuildSettings.Current.RemoteFileUrl, callback, tryToResend);

    /// <param name="tryToResend">Above 0, the seconds after which a failed download is tried again, until one succeeds.</param>
    public void FetchData<T>(string url, OnDataFetched<T>? callback, float tryToResend) where T : class, new() =>
        StartRoutine(FetchDataSync(url, callback, 0, tryToResend));

    /// <summary>The steps of one fetch. Without an address there are none.</summary>
    public IEnumerator<Wait> FetchDataSync<T>(string url, OnDataFetched<T>? callback, float delay, float tryToResend)
        where T : class, new()
    {
        if (url.Length == 0)
            yield break;
        if (delay != 0)
            yield return Wait.Seconds(delay);
        this.Log("Loading " + url);
        var download = Host.Service<IHttp>().Download(url);
        while (!download.IsCompleted)
            yield return Wait.NextFrame;

        if (download.Result.GetResponseBody() is { } text && IsReadable(text))
        {
            Prefs.SetString(GetKey<T>(), text);
            var data = GetData<T>()!;
            callback?.Invoke(data);
        }
        else if (tryToResend > 0)
        {
            StartRoutine(FetchDataSync(url, callback, tryToResend, tryToResend));
        }
    }

    public string GetKey<T>() => KeyPrefix + typeof(T).FullName;

    /// <summary>A new object filled from the last good download, or null when there has been none.</summary>
    public T? GetData<T>() where T : class, new()
    {
        if (!Prefs.Has(GetKey<T>()))
            return null;
        var data = new T();
        var values = Entries(Prefs.GetString(GetKey<T>())).ToDictionary();
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (values.TryGetValue(field.Name, out var value))
                Fill(data, field, value);
        }
        return data;
    }

    // Unlike the library's other singletons, this one settles who the instance is when it starts.
    protected override void OnCreate() { }

    protected override void OnStart()
    {
        if (Instance != this)
            Node.DestroyNow();
    }

    static IEnumerable<(string Name, string Value)> Entries(string text) =>
        from line in text.Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries)
        let parts = line.Split('=', StringSplitOptions.RemoveEmptyEntries)
        where parts.Length == 2
        select (parts[0], parts[1]);

    // Once cached, a file with a repeated name would make every later read fail.
    static bool IsReadable(string text)
    {
        var repeated = Entries(text).CountBy(entry => entry.Name).FirstOrDefault(name => name.Value > 1).Key;
        if (repeated is not null)
            Logger.Error(nameof(RemoteFileSync), "The downloaded file names \"{0}\" more than once", repeated);
        return repeated is null;
    }

    static object? Parse(string value, Type type) =>
        type == typeof(string) ? value
        : type == typeof(bool) ? bool.Parse(value)
        : type == typeof(int) ? int.Parse(value, CultureInfo.InvariantCulture)
        : type == typeof(float) ? float.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture)
        : null;

    void Fill(object data, FieldInfo field, string value)
    {
        try
        {
            if (Parse(value, Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType) is { } parsed)
                field.SetValue(data, parsed);
            else
                this.Log("Has not data for " + field.Name);
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            this.Log(problem.Message);
        }
    }
}
