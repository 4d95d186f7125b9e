namespace Hollowmere.Platform;

/// <summary>A rectangle that takes the width of its contents, and that the group around it may hold to less.</summary>
interface IFitsWidth
{
    /// <summary>Whether it takes the width of its contents at all.</summary>
    bool HugsWidth { get; }

    /// <summary>The width that it takes when nothing holds it back.</summary>
    float PreferredWidth { get; }

    /// <summary>The most that it may take, as the group around it allows.</summary>
    float WidthLimit { set; }

    static IFitsWidth? Of(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IFitsWidth { HugsWidth: true } fits)
                return fits;
        }
        return null;
    }
}
