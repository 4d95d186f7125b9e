namespace Hollowmere.Platform;

/// <summary>A recipe for a subtree. Every instance is built afresh, so instances share nothing but assets.</summary>
public class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>The type of the component that this template is for, where it has one.</summary>
    public virtual Type? ComponentType => null;

    /// <summary>Builds an instance outside every scene, where it sleeps until it is given a place.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = name;
        node.Template = this;
        return node;
    }

    /// <summary>Builds an instance under <paramref name="parent"/>, or at the root of the active scene.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent);
        return node;
    }

    public override string ToString() => name;
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<Node> build) : Template(name, build) where T : Component
{
    public override Type ComponentType => typeof(T);

    public new T Instantiate(Node? parent = null) => base.Instantiate(parent).Require<T>();
}
