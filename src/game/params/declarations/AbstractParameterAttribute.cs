namespace Hollowmere.Params;

/// <summary>Declares one node of a set. Sets keep these in a list, since real attributes come in no certain order.</summary>
public abstract class AbstractParameterAttribute(string name)
{
    /// <summary>The node's key in its set.</summary>
    public string Name => name;

    public abstract IParameter? Create();

    /// <summary>Wires the node once every node of the set exists, so it may name those declared after it.</summary>
    public virtual void DoPostProcess(IParameter node, BaseParameters set) { }

    public IParameter TryGet(BaseParameters set, string key) =>
        set[key] ?? throw new KeyNotFoundException($"[{GetType().Name}] Cannot find parameter {key} from {set.GetType().Name}");
}
