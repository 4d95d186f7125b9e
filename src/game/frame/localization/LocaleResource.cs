using System.Diagnostics.CodeAnalysis;
using Hollowmere.Params;

namespace Hollowmere.Frame;

/// <summary>The texts of one language.</summary>
public sealed class LocaleResource(Language language, params IEnumerable<LocaleResource.Category> categories)
{
    public readonly Language language = language;

    readonly List<Category> categories = [.. categories];
    Dictionary<string, LocaleEntry>? entries;

    public List<Category> Categories => categories;

    /// <summary>Gathered once, on first use. Throws when two categories share a key.</summary>
    public IReadOnlyDictionary<string, LocaleEntry> Entries =>
        entries ??= categories.SelectMany(category => category.Translations).ToDictionary(entry => entry.key);

    public bool Contains(string key) => Entries.ContainsKey(key);

    public LocaleEntry? Get(string key) => Entries.GetValueOrDefault(key);

    /// <summary>The texts that belong to one part of the game.</summary>
    public sealed class Category(string name, params IEnumerable<LocaleEntry> translations)
    {
        [LocaleCategory]
        public readonly string name = name;

        readonly List<LocaleEntry> translations = [.. translations];

        public List<LocaleEntry> Translations => translations;

        /// <summary>Writing copies the value into the entry of that key, which is added if need be.</summary>
        [DisallowNull]
        public LocaleEntry? this[string key]
        {
            get => translations.Find(entry => entry.key == key);
            set
            {
                if (this[key] is not { } entry)
                    translations.Add(entry = new LocaleEntry(key, new BindingData()));
                entry.CopyFrom(value);
            }
        }
    }
}
