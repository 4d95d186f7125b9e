namespace Hollowmere.Frame;

/// <summary>Marks a member that a remote configuration may set under the given key. The game has none.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ConfigurableAttribute(string name) : NamedAttribute(name);
