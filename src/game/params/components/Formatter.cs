/*
 * Fills a template with up to three strings and writes the result to a chosen member. Each
 * assignment to the template or a parameter goes through Store, which drops the cached text if the
 * value differs, then formats and announces even when it does not.
 */
using Hollowmere.Frame;

namespace Hollowmere.Params;

/// <summary>Puts a text together from a template and up to three values that binders write into it.</summary>
public sealed class Formatter(string template = "{0}") : DataProviderComponent
{
    [MemberSelector]
    public DataBinder.Member target = new();

    string _template = template;
    string? _p1;
    string? _p2;
    string? _p3;
    string? text;
    bool didInit;

    public string Template
    {
        get => _template;
        set => Store(ref _template, value);
    }

    public string? Param1
    {
        get => _p1;
        set => Store(ref _p1, value);
    }

    public string? Param2
    {
        get => _p2;
        set => Store(ref _p2, value);
    }

    public string? Param3
    {
        get => _p3;
        set => Store(ref _p3, value);
    }

    public string Text => text ??= _template.Fill(_p1, _p2, _p3);

    public void Format()
    {
        // Init runs only before the first write, so a target swapped in later is not initialised
        // here.
        if (!didInit)
            target.Init();
        didInit = true;

        if (target.IsValid)
            target.SetValue(Text);
        else
            Logger.Error(Node, nameof(Formatter), "Target is not valid (gameObject={0})", Node.Name);
    }

    /// <summary>For events that pass a value, which is ignored.</summary>
    public void Format(object? dummy) => Format();

    public void TriggerChanged()
    {
        Format();
        Announce(DataBinder.FlagAll, this);
    }

    void Store<TText>(ref TText part, TText value)
    {
        if (!Equals(part, value))
            text = null;
        // Must be stored before TriggerChanged, which refills Text from the fields at once.
        part = value;
        TriggerChanged();
    }
}
