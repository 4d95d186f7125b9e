namespace Hollowmere.Content;

/// <summary>Outlines a text in cream while it is red, as a critical blow's is: red on ink is hard to read.</summary>
public sealed class ContrastingOutline(WorldText text) : Component
{
    static readonly TextStyle Bright = Look.Outlined with { OutlineColor = Palette.Cream };

    protected override void OnLateUpdate() => text.Style = text.Color.G < 0.5f ? Bright : Look.Outlined;
}
