namespace Ostrel;

/// <summary>Tells a design tool to show a field without letting it be changed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
