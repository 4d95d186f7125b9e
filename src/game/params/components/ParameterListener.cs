namespace Hollowmere.Params;

/// <summary>Calls its handlers with a world parameter when it is enabled, and then on every change.</summary>
public sealed class ParameterListener : Component
{
    public ParameterSelector parameter = new();
    public Listener? onChanged;

    IParameter? _p;

    public delegate void Listener(IParameter parameter);

    public IParameter? Parameter => _p ??= parameter.Parameter;

    protected override void OnEnable()
    {
        if (Parameter is not { } node)
            return;
        node.Changed += Forward;
        Forward(node);
    }

    protected override void OnDisable() => _p?.Changed -= Forward;

    void Forward(IParameter node) => onChanged?.Invoke(node);
}
