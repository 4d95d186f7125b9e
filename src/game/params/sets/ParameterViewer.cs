namespace Hollowmere.Params;

/// <summary>Holds a parameter for a design tool to inspect. It does nothing in play.</summary>
public sealed class ParameterViewer : Component
{
    public static readonly IReadOnlyList<ParametersDef> ParametersDef = [new(Parameters.Name, typeof(Parameters))];

    public ParameterSelector parameter = new();
}
