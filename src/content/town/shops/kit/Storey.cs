namespace Hollowmere.Content;

/// <summary>Four walls, placed by the middle of their front, that windows, roofs and further storeys are fitted to.</summary>
readonly record struct Storey(Color Paint, float X, float Front, float Width, float Depth, float Height, float Y = 0)
{
    public Vector3 Foot => new(X, Y, Front + Depth / 2);

    public Vector3 Top => Foot + Vector3.Up * Height;
}
