namespace Hollowmere.Platform;

/// <summary>
/// A named place in a scene's tree that carries components. A new node belongs to no scene, and its components sleep until
/// it gets there, so a tree can be put together in any order.
/// </summary>
public partial class Node(string name) : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;

    /// <summary>From 0 to 31. Cameras and ray casts choose by it. A node without its own is on its parent's.</summary>
    public int Layer
    {
        get => field >= 0 ? field : Parent?.Layer ?? 0;
        set;
    } = -1;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public Scene? Scene { get; private set; }

    /// <summary>What built this node, if it is the root of a template's instance.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The node's own switch.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            SyncActive();
        }
    } = true;

    /// <summary>Whether the node is in a scene with its own switch and all those above it on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The names from the root down to this node.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"{component} already has a node.");
        component.Node = this;
        components.Add(component);
        component.SyncCreated();
        component.SyncEnabled();
        return component;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or with null a root of the active scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot hang below itself.");
        Attach(parent, parent is null ? Scenes.Active : parent.Scene, keepWorldPose);
        SyncActive();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or hangs below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Whether the mask has this node's layer: bit n for layer n.</summary>
    public bool IsOnAny(int layers) => (layers & 1 << Layer) != 0;

    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncActive();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Attach(null, null, keepWorldPose: false);
    }

    public override string ToString() => Name;

    internal void Forget(Component component) => components.Remove(component);

    /// <summary>Links the node without waking it.</summary>
    internal void Attach(Node? parent, Scene? scene, bool keepWorldPose)
    {
        var pose = keepWorldPose ? (Position, Rotation, Scale) : default;
        var oldParent = Parent;
        (Parent?.children ?? Scene?.RootList)?.Remove(this);
        Parent = parent;
        (parent?.children ?? scene?.RootList)?.Add(this);
        Join(scene);
        InvalidatePose();
        OnParentChanged();
        if (keepWorldPose)
            (Position, Rotation, Scale) = pose;
        oldParent?.OnChildrenChanged();
        parent?.OnChildrenChanged();
    }

    internal void SyncActive()
    {
        if (!RefreshActiveFlags())
            return;
        Parent?.OnChildrenChanged();
        CreateComponents();
        SwitchComponents();
    }

    /// <summary>The flags of a whole subtree settle before any callback runs, so callbacks see the finished state.</summary>
    internal bool RefreshActiveFlags()
    {
        var active = IsActive && !IsDestroyed && (Parent?.IsActiveInScene ?? Scene is not null);
        if (IsActiveInScene == active)
            return false;
        IsActiveInScene = active;
        foreach (var child in children)
            child.RefreshActiveFlags();
        return true;
    }

    internal void CreateComponents() => Visit(static component => component.SyncCreated());

    internal void SwitchComponents() => Visit(static component =>
    {
        if (!component.Node.IsActiveInScene)
            component.StopRoutines();
        component.SyncEnabled();
    });

    private protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, appeared or disappeared.</summary>
    private protected virtual void OnChildrenChanged() { }

    void Join(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in children)
            child.Join(scene);
    }

    // Callbacks add, move and remove nodes. Every visit is safe to repeat, so a list that changed is simply walked again.
    void Visit(Action<Component> visit)
    {
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            visit(component);
            if (i >= components.Count || components[i] != component)
                i = -1;
        }
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsActive)
                child.Visit(visit);
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
