/*
 * Creates a Parameter that starts at the declared value, which subclasses can read through Value.
 */
namespace Hollowmere.Params;

/// <summary>Declares a stored number.</summary>
public class ParameterAttribute(string name, double value) : AbstractParameterAttribute(name)
{
    protected double Value => value;

    public override IParameter Create() => new Parameter(Name, value);
}
