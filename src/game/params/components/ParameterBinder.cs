/*
 * Carries a world parameter's value through a converter into a target member, once on enabling and
 * again on each change until disabled or destroyed. The selected parameter is cached in _p, so a
 * new name takes effect only through UpdateParameter.
 */
namespace Hollowmere.Params;

/// <summary>Keeps a member in step with a world parameter for as long as it is enabled.</summary>
public sealed class ParameterBinder : Component
{
    public ParameterSelector parameter = new();

    [MemberSelector]
    public DataBinder.Member target = new();

    public DataConverter converter = new();

    readonly Conduit<SecuredDouble> conduit = new();
    IParameter? _p;

    public IParameter? Parameter => _p ??= parameter.Parameter;

    public void Listen()
    {
        // Keeps a repeated Listen from adding the handler twice.
        StopListen();
        Parameter?.Changed += OnChanged;
        Bind();
    }

    public void StopListen() => _p?.Changed -= OnChanged;

    public void Bind()
    {
        if (Parameter is { } node)
            conduit.Carry(node.Value, converter, target);
    }

    public void UpdateParameter(string name)
    {
        // Must come before _p is cleared, since the old parameter is reached only through it.
        StopListen();
        _p = null;
        parameter.name = name;
        Listen();
    }

    protected override void OnCreate() => target.Init();

    protected override void OnEnable() => Listen();

    protected override void OnDisable() => StopListen();

    protected override void OnDestroy() => StopListen();

    void OnChanged(IParameter _)
    {
        if (IsEnabled)
            Bind();
    }
}
