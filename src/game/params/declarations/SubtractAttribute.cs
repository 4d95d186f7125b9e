/*
 * Creates a SubtractEvaluator, whose A and B the base class sets later.
 */
namespace Hollowmere.Params;

/// <summary>Declares A less B.</summary>
public sealed class SubtractAttribute(string name, string a, string b) : TwoParamsAttribute(name, a, b)
{
    public override IParameter Create() => new SubtractEvaluator(Name);
}
