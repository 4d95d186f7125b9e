namespace Hollowmere.Params;

/// <summary>A parameter that is worked out from others.</summary>
public interface IEvaluator : IParameter
{
    SecuredDouble Evaluate();
}
