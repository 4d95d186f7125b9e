/*
 * Keeps bound members showing the current translation of their keys. OnCreate prepares the
 * targets, then OnEnable subscribes to LanguageChanged and writes the texts at once, which also
 * catches up on changes missed while disabled. RebindTarget repeats the preparation after the
 * targets change.
 */
using Hollowmere.Params;

namespace Hollowmere.Frame;

/// <summary>Writes translations into members, and again whenever the language changes.</summary>
public sealed class Localizable : Component
{
    /// <summary>
    /// Lower numbers run first, so a LocaleToken at its default 0 has marked its format stale
    /// before these members are rewritten.
    /// </summary>
    const int Priority = 100;

    public List<Target> targets = [];

    public void Init()
    {
        foreach (var target in targets)
        {
            target.Init();
            target.gameObject = Node;
        }
    }

    public void Localize()
    {
        foreach (var target in targets)
            target.Localize();
    }

    public void RebindTarget() => Init();

    protected override void OnCreate() => Init();

    protected override void OnEnable()
    {
        // Subscribed before the first write, because that write may trigger the first choice of
        // language, whose LanguageChanged then reaches this component too.
        EventDispatcher.Instance.AddListener(EventType.LanguageChanged, OnLanguageChanged, Priority);
        Localize();
    }

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(EventType.LanguageChanged, OnLanguageChanged);

    void OnLanguageChanged(EventType type, object? data) => Localize();

    /// <summary>A key and the member that shows it.</summary>
    public sealed class Target
    {
        [LocaleKey]
        public string key = "";

        public DataBinder.Member target = new();
        public DataConverter converter = new();
        public Node? gameObject;

        public void Init() => target.Init();

        public void Localize()
        {
            if (!target.IsValid)
                Report("Target is not valid");
            else if (Localizer.Instance.Get(key) is { } entry)
                target.SetValue(converter.Convert(entry.Value));
            else
                Report("No translation");
        }

        void Report(string problem) =>
            Logger.Error(gameObject, nameof(Localizable), "{0} (key={1}, gameObject={2})", problem, key, gameObject?.Name);
    }
}
