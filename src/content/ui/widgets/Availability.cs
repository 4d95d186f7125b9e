namespace Hollowmere.Content;

/// <summary>Swaps a button's own colour for grey while there is no point in pressing it.</summary>
public sealed class Availability(Panel plate) : Component
{
    readonly Color ownColor = plate.Color;

    public bool IsAvailable
    {
        get;
        set => (field, plate.Color) = (value, value ? ownColor : Look.Unavailable);
    } = true;
}
