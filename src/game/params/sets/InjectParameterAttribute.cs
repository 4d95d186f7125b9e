namespace Hollowmere.Params;

/// <summary>Marks a member that takes the node of this key from an injected set. A selector needs no key.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class InjectParameterAttribute(string? name = null) : Attribute
{
    public string? Name => name;
}
