namespace Hollowmere.Platform;

/// <summary>Anything drawn in a colour that can be changed or faded.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
