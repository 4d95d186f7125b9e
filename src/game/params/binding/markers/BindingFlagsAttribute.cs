namespace Hollowmere.Params;

/// <summary>Tells a design tool to show a mask as the provider's channel names.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BindingFlagsAttribute : Attribute;
