/*
 * Creates a ConstantParameter from a float that the base class holds as a double.
 */
namespace Hollowmere.Params;

/// <summary>Declares a constant.</summary>
public sealed class ConstantParameterAttribute(string name, float value) : ParameterAttribute(name, value)
{
    public override IParameter Create() => new ConstantParameter(Name, Value);
}
