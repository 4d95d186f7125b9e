using Hollowmere.Params;

namespace Hollowmere.Frame;

/// <summary>Fills a translation with a value from the game and writes the result into a member.</summary>
public sealed class LocaleToken : Component
{
    [LocaleKey]
    public string key = "";

    public int priority;

    /// <summary>Surrounds the translation, which takes the place of "{0}".</summary>
    public string format = "{0}";

    public DataBinder.Member target = new();

    readonly Conduit<object?> conduit = new();
    readonly DataConverter filler = new(DataConverter.Type.String);
    bool dirty = true;
    bool initialized;

    public string Token
    {
        get
        {
            if (dirty)
                filler.format = format.Fill(Localizer.Instance.Get(key)?.Value);
            dirty = false;
            return filler.format;
        }
    }

    public void Set(object? data)
    {
        CheckInit();
        if (!target.IsValid)
        {
            Logger.Error(Node, nameof(LocaleToken), "Target is not valid (gameObject={0})", Node.Name);
            return;
        }
        filler.format = Token;
        conduit.Carry(data, filler, target);
    }

    public void CheckInit()
    {
        if (!initialized)
            target.Init();
        initialized = true;
    }

    protected override void OnEnable()
    {
        // A binder may have asked for the token while nobody was listening for the language.
        dirty = true;
        EventDispatcher.Instance.AddListener(EventType.LanguageChanged, OnLanguageChanged, priority);
    }

    protected override void OnDisable()
    {
        EventDispatcher.Instance.RemoveListener(EventType.LanguageChanged, OnLanguageChanged);
        dirty = true;
    }

    void OnLanguageChanged(EventType type, object? data) => dirty = true;
}
