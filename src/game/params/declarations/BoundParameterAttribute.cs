namespace Hollowmere.Params;

/// <summary>Declares a stored number with bounds.</summary>
public sealed class BoundParameterAttribute(string name, float min, float max) : AbstractParameterAttribute(name)
{
    public override IParameter Create() => new BoundParameter(Name, min, max);
}
