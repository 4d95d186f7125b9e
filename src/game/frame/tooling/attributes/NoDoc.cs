namespace Hollowmere.Frame;

/// <summary>Keeps something out of a design tool's help.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class NoDoc : Attribute;
