namespace Hollowmere.Frame;

/// <summary>Offers the members of an enumeration.</summary>
public sealed class EnumDropdown : AbstractDropdown
{
    public required Type @enum;

    public override IReadOnlyList<string> Options => MemberNames(@enum);
}
