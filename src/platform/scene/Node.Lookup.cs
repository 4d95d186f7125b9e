/*
 * Finds components by type and nodes by name, down or up the tree. The downward searches recurse
 * through the children, and without includeInactive they pass over an inactive child with all that
 * is below it. The node where a search starts is not checked for being active. The Require methods
 * wrap the searches that may return null and throw instead.
 */
namespace Hollowmere.Platform;

// Finding components and nodes. Searches include the node itself and go depth first, in the order of the tree.
public partial class Node
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw Missing<T>("on");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        // The first match ends the search, so one deep below the first child wins over one on the
        // second child itself.
        for (var i = 0; match is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsActive)
                match = children[i].FindInChildren<T>(includeInactive);
        }
        return match;
    }

    public T RequireInChildren<T>(bool includeInactive = false) where T : class =>
        FindInChildren<T>(includeInactive) ?? throw Missing<T>("below");

    /// <summary>
    /// The list is new for each call, so the caller may change the tree while going through it.
    /// </summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    public T? FindInParents<T>() where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    public T RequireInParents<T>() where T : class => FindInParents<T>() ?? throw Missing<T>("above");

    /// <summary>
    /// Unlike the component searches, this one looks at inactive nodes by default.
    /// </summary>
    public Node? FindNode(string name, bool includeInactive = true)
    {
        var match = Name == name ? this : null;
        for (var i = 0; match is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsActive)
                match = children[i].FindNode(name, includeInactive);
        }
        return match;
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.IsActive)
                child.Collect(found, includeInactive);
        }
    }

    InvalidOperationException Missing<T>(string where) => new($"There is no {typeof(T).Name} {where} {Path}.");
}
