namespace Hollowmere.Platform;

/// <summary>Loading scenes and finding things in them. Searches go through the kept nodes first.</summary>
public static class Scenes
{
    public static Scene Active => Stage.Active;

    public static IEnumerable<Node> Roots => Stage.Kept.Roots.Concat(Active.Roots);

    static Stage Stage => Host.State<Stage>();

    /// <summary>Replaces the active scene at once.</summary>
    public static void Load(string path) => Stage.Activate(new SceneLoad(path));

    /// <summary>Replaces the active scene in a later frame, unless the returned load holds it back.</summary>
    public static SceneLoad BeginLoad(string path) => Stage.Pending = new SceneLoad(path);

    /// <summary>Puts a tree into the active scene, which wakes it.</summary>
    public static TNode Add<TNode>(TNode root) where TNode : Node
    {
        root.SetParent(null);
        return root;
    }

    /// <summary>Makes a node a root that outlives every scene load.</summary>
    public static void Keep(Node node)
    {
        node.Attach(null, Stage.Kept, keepWorldPose: node.Parent is not null);
        node.SyncActive();
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => Searched(includeInactive)
        .Select(root => root.FindInChildren<T>(includeInactive)).FirstOrDefault(match => match is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Searched(includeInactive))
            root.Collect(found, includeInactive);
        return found;
    }

    public static Node? FindNode(string name, bool includeInactive = false) =>
        Searched(includeInactive).Select(root => root.FindNode(name, includeInactive)).FirstOrDefault(match => match is not null);

    static IEnumerable<Node> Searched(bool includeInactive) => Roots.Where(root => includeInactive || root.IsActive);
}
