namespace Hollowmere.Params;

/// <summary>A valve between two nodes: while it is released, the target copies the source.</summary>
public sealed class ParameterValue(IParameter source, IParameter target)
{
    public IParameter Source => source;

    public IParameter Target => target;

    public void Release()
    {
        source.Changed -= Copy;
        source.Changed += Copy;
        Copy(source);
    }

    /// <summary>Stops copying and leaves the target at <paramref name="lastDrop"/>.</summary>
    public void Block(SecuredDouble lastDrop)
    {
        source.Changed -= Copy;
        target.Value = lastDrop;
    }

    void Copy(IParameter _) => target.Value = source.Value;
}
