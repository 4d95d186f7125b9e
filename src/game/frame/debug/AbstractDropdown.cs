namespace Hollowmere.Frame;

/// <summary>Fills a dropdown with the options that a subclass works out.</summary>
public abstract class AbstractDropdown : Component
{
    public required Dropdown dropdown;

    public abstract IReadOnlyList<string> Options { get; }

    public void SetUp() => dropdown.Options = Options;

    /// <summary>In the order of their declaration, which need not be that of their values.</summary>
    internal static string[] MemberNames(Type enumeration) =>
        [.. enumeration.GetFields().Where(member => member.IsLiteral).OrderBy(m => m.MetadataToken).Select(m => m.Name)];
}
