using System.Globalization;
using System.Text.Json;

namespace Hollowmere.Platform;

/// <summary>The preferences on disk: a JSON object whose entries are a kind and a text, such as ["int", "3"].</summary>
sealed class PreferenceFile
{
    readonly IFileSystem files = Host.Current.Files;
    readonly string folder = Host.Current.Setup.DataFolder;
    readonly string path;
    readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    bool changed;
    bool damaged;

    public PreferenceFile()
    {
        path = Path.Combine(folder, "preferences.json");
        try
        {
            if (files.Exists(path))
                Load();
        }
        catch (Exception problem)
        {
            ConsoleLog.Error($"The preferences in {path} cannot be read, so the defaults are used: {problem.Message}");
            values.Clear();
            damaged = changed = true;
            Flush();
        }
    }

    public object? Find(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        changed |= !value.Equals(Find(key));
        values[key] = value;
    }

    public void Flush()
    {
        if (!changed)
            return;
        try
        {
            if (damaged)
                files.Move(path, files.UnusedCorruptPath(path));
            damaged = false;
            files.Write(path + "-tmp", Save);
            files.Move(path + "-tmp", path);

            // Until then a power cut can bring back the old file, with the new one under "-tmp", where nothing reads it.
            files.FlushFolder(folder);
            changed = false;
        }
        catch (Exception problem)
        {
            // A disk can fail in more ways than these types name, and the pause must go on whichever it is.
            ConsoleLog.Error($"The preferences cannot be written to {path}: {problem.Message}");
        }
    }

    void Load()
    {
        using var document = JsonDocument.Parse(files.ReadBytes(path, Prefs.MaxFileBytes));
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var text = entry.Value[1].GetString() ?? throw new FormatException($"{entry.Name} has no value.");
            values[entry.Name] = entry.Value[0].GetString() switch
            {
                "int" => int.Parse(text, CultureInfo.InvariantCulture),
                "float" => float.Parse(text, CultureInfo.InvariantCulture),
                "text" => text,
                _ => throw new FormatException($"{entry.Name} is of no known kind."),
            };
        }
    }

    void Save(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream);
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WriteStartArray(key);
            json.WriteStringValue(value switch { int => "int", float => "float", _ => "text" });
            json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
            json.WriteEndArray();
        }
        json.WriteEndObject();
    }
}
