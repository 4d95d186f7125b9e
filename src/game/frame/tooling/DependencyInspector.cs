namespace Hollowmere.Frame;

/// <summary>The options of a design tool that lists what a node depends on. It does nothing in play.</summary>
public sealed class DependencyInspector : Component
{
    /// <summary>What each value of <see cref="filter"/> lets through. Null lets everything through.</summary>
    public static readonly IReadOnlyDictionary<string, Type?> Filters = new Dictionary<string, Type?>
    {
        ["All"] = null,
        ["Node"] = typeof(Node),
        ["Component"] = typeof(Component),
        ["Script"] = typeof(Component),
        ["Image"] = typeof(Image),
        ["Text"] = typeof(Label),
        ["Sprite"] = typeof(Sprite),
        ["Texture"] = typeof(Texture),
        ["Material"] = typeof(EffectMaterial),
        ["Font"] = typeof(Font),
    };

    public string filter = "";
    public bool onScene = true;
    public bool notOnScene;
    public bool listView;
    public bool treeView;
}
