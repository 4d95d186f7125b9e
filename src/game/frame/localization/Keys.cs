namespace Hollowmere.Frame;

/// <summary>The known translation keys: those built in, and those that the design data adds.</summary>
public sealed partial class Keys(params string[] keys)
{
    public const string ResourcePath = "Localization/Keys";

    public static Keys Instance => Platform.Assets.Require<Keys>(ResourcePath);

    public IReadOnlyList<string> All => field ??= [.. keys.Union(BuiltIn())];

    public bool Contains(string key) => All.Contains(key);

    static IEnumerable<string> BuiltIn() => typeof(Keys).GetNestedTypes()
        .SelectMany(category => category.GetFields())
        .Select(key => (string)key.GetRawConstantValue()!);
}
