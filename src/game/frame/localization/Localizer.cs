/*
 * Holds the language tables and answers a key from the current one, then from English. Instance
 * loads the shared object and, on first access, picks a language from the device through
 * SetLanguage, the same path that later changes take. That method swaps the table, records the
 * choice and announces LanguageChanged, on which Localizable rewrites its members and LocaleToken
 * drops its cached format.
 */
namespace Hollowmere.Frame;

/// <summary>Finds texts in the current language, and in English where that has none.</summary>
public sealed class Localizer(params LocaleResource[] resources)
{
    public const string ResourcePath = "Localization/Localizer";
    public const string LanguagePrefKey = "__current_language__";
    public const bool PersistSetting = false;

    Language language = Language.English;
    bool initialized;

    public static Localizer Instance
    {
        get
        {
            var localizer = Assets.Require<Localizer>(ResourcePath);
            if (!localizer.initialized)
                localizer.ChooseFirstLanguage();
            return localizer;
        }
    }

    public LocaleResource Default =>
        field ??= Get(Language.English) ?? throw new InvalidOperationException("English is missing.");

    public LocaleResource Current
    {
        // Null until a language has been set, so English answers meanwhile.
        get => field ?? Default;
        private set;
    }

    public Language Language
    {
        get => language;
        set => SetLanguage(value);
    }

    public Language[] SupportedLanguages => Array.ConvertAll(resources, table => table.language);

    /// <summary>The language that was last set. It is only a record: every start follows the device.</summary>
    public Language PrefLanguage
    {
        get => (Language)Prefs.GetInt(LanguagePrefKey, 0);
        set => Prefs.SetInt(LanguagePrefKey, (int)value);
    }

    public static void Initialize() => _ = Instance;

    public void SetLanguage(Language language)
    {
        // Tested before anything changes, so an unsupported language leaves the table and the
        // record as they were and notifies nobody.
        if (Get(language) is not { } table)
        {
            Logger.Error(nameof(Localizer), "Language {0} not supported", language);
            return;
        }
        // The state is complete before the dispatch, since handlers run inside it and read the new
        // table through Get.
        Current = table;
        PrefLanguage = language;
        this.language = language;
        EventDispatcher.Instance.Dispatch(EventType.LanguageChanged, null);
        Logger.Log(nameof(Localizer), "Set language {0}", language);
    }

    public bool Supported(Language language) => Get(language) is not null;

    public LocaleResource? Get(Language language) => Array.Find(resources, table => table.language == language);

    public LocaleEntry? Get(string key) => Current.Get(key) ?? Default.Get(key);

    void ChooseFirstLanguage()
    {
        // Set first, because the listeners of the first change ask for the instance themselves.
        initialized = true;
        // A French device with no French table gets English; a Traditional Chinese one gets
        // Simplified if only that is present.
        SetLanguage(Host.Current.SystemLanguage switch
        {
            var device when Supported(device) => device,
            Language.ChineseTraditional when Supported(Language.ChineseSimplified) => Language.ChineseSimplified,
            _ => Language.English,
        });
    }
}
