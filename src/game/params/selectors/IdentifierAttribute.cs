namespace Hollowmere.Params;

/// <summary>Offers a member to selectors, under this name or else the member's own.</summary>
public abstract class IdentifierAttribute(string? name) : Attribute
{
    public readonly string? name = name;
}
