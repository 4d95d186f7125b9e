namespace Hollowmere.Params;

/// <summary>Offers the static members of a class that is given by its full name.</summary>
public sealed class ScriptDataProvider : StaticDataProvider
{
    public string type = "";

    public override Type? GetDataType() => type.Length == 0
        ? null
        : AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(type)).FirstOrDefault(t => t is not null);
}
