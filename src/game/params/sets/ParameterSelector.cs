namespace Hollowmere.Params;

/// <summary>Names a world parameter.</summary>
public sealed class ParameterSelector(string name = "") : IInjectionHandler
{
    public string name = name;

    IParameter? _injectedParameter;

    public IParameter? Parameter => _injectedParameter;

    /// <summary>Takes the node of the selector's own name, whatever key the injection point gives.</summary>
    public void HandleInjection(BaseParameters parameters, string? name = null) => _injectedParameter = parameters[this.name];
}
