namespace Hollowmere.Params;

/// <summary>Stands in one set for a node of another.</summary>
public class BridgeParameter : DerivedParameter, IInjectionHandler
{
    readonly SecuredDouble defaultValue;

    public BridgeParameter(string name, IParameter? source, double defaultValue) : base(name)
    {
        this.defaultValue = defaultValue;
        Source = source;
    }

    /// <summary>A new source is not announced: evaluators that have been read keep their result until the next change.</summary>
    public IParameter? Source
    {
        get;
        set => field = Follow(field, value);
    }

    public override SecuredDouble Value
    {
        get => Source?.Value ?? defaultValue;
        set => throw new NotImplementedException($"Writing is not implemented for {Description}.");
    }

    public override string Description => $"{Name} ({GetType().Name}, source={Source?.Name})";

    public virtual void HandleInjection(BaseParameters parameters, string? name) => Source = parameters[name];
}
