namespace zaph;

/// <summary>Tells a design tool to show a field of the utility library without letting it be changed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
