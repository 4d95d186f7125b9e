namespace Hollowmere.Params;

/// <summary>Tells a design tool which members of a provider's data to offer for a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ProviderMemberSelectorAttribute(Type? returnType = null, Type? parameterType = null) : Attribute
{
    public Type? ReturnType => returnType;

    public Type? ParameterType => parameterType;
}
