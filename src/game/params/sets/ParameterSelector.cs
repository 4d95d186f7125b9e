using Hollowmere.Economy;

namespace Hollowmere.Params;

/// <summary>Names a world parameter.</summary>
public sealed class ParameterSelector(string name = "") : IInjectionHandler
{
    public string name = name;

    IParameter? _injectedParameter;

    /// <summary>The injected node, or else the current world's.</summary>
    public IParameter? Parameter => _injectedParameter ?? WorldManager.CurrentOrNull?.Parameters?[name];

    /// <summary>Takes the node of the selector's own name, whatever key the injection point gives.</summary>
    public void HandleInjection(BaseParameters parameters, string? name = null) => _injectedParameter = parameters[this.name];
}
