/*
 * Loads the embedded English texts and registers what is built from them, a Localizer and a list
 * of keys, each with a Read of its own.
 */
using System.Text.Json;
using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Content;

/// <summary>Reads data/english. Each file is a category, and its entry "Name" has the key "Category/Name".</summary>
public static class EnglishTable
{
    const string Folder = "english/";

    static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true };

    public static AssetCatalog WithTexts(this AssetCatalog catalog) => catalog
        .With(Localizer.ResourcePath, () => new Localizer(Read()))
        .With(Keys.ResourcePath, () => new Keys([.. Read().Entries.Keys]));

    public static LocaleResource Read() => new(Language.English, Embedded.FilesIn(Folder).Select(ReadCategory));

    static LocaleResource.Category ReadCategory(string file)
    {
        var category = new LocaleResource.Category(Path.GetFileNameWithoutExtension(file));
        // Values leave as plain strings, numbers and booleans, because the elements cannot be used
        // once the document is disposed.
        using var json = JsonDocument.Parse(Embedded.Read(file), Lenient);
        foreach (var line in json.RootElement.EnumerateObject())
        {
            // An entry "Title" in Shop.json gets the key "Shop/Title".
            var key = $"{category.name}/{line.Name}";
            category[key] = new LocaleEntry(key, BindingData.Of(ValueOf(line.Value)));
        }
        return category;
    }

    /// <summary>
    /// Numbers become floats, so whole numbers above 16,777,216 can lose precision. A null stays
    /// null, while an object or array makes GetString throw.
    /// </summary>
    static object? ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.GetSingle(),
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        _ => value.GetString(),
    };
}
