namespace Hollowmere.Params;

/// <summary>Tells a design tool which members to offer for a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MemberSelectorAttribute(Type? returnType = null, Type? parameterType = null, float labelWidth = 90)
    : Attribute
{
    public Type? ReturnType => returnType;

    public Type? ParameterType => parameterType;

    public float LabelWidth => labelWidth;
}
