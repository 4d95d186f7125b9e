namespace Hollowmere.Tests.Params;

/// <summary>Something for bindings to write into.</summary>
sealed class Gauge
{
    public object? Anything { get; set; }

    public string Text { get; set; } = "";

    public float Fill { get; set; }

    public bool IsLit { get; set; }

    public Color Tint { get; set; }
}
