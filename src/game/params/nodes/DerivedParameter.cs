namespace Hollowmere.Params;

/// <summary>A node that keeps no value of its own and passes on the changes of the nodes that it follows.</summary>
public abstract class DerivedParameter : IParameter
{
    readonly Action<IParameter> relay;

    protected DerivedParameter(string name)
    {
        Name = name;
        relay = _ => Changed?.Invoke(this);
    }

    public event Action<IParameter>? Changed;

    public string Name { get; set; }

    public abstract SecuredDouble Value { get; set; }

    public abstract string Description { get; }

    /// <summary>Moves the subscription and returns <paramref name="next"/>. The move itself is not announced.</summary>
    protected T Follow<T>(IParameter? previous, T next) where T : IParameter?
    {
        previous?.Changed -= relay;
        if (next is not null)
            next.Changed += relay;
        return next;
    }
}
