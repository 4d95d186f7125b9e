namespace Hollowmere.Params;

/// <summary>Declares a view of another node within bounds.</summary>
public sealed class ClampedParameterAttribute(string name, string source, double min, double max)
    : BridgeParameterAttribute(name, source)
{
    public override IParameter Create() => new ClampedParameter(Name, null, min, max);
}
