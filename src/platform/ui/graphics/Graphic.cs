namespace Hollowmere.Platform;

/// <summary>What a canvas paints in a <see cref="RectNode"/>'s rectangle. Derive from it for a mesh of your own.</summary>
public abstract class Graphic : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a press in the rectangle stops here. Decoration lets it through.</summary>
    public bool BlocksPointer { get; set; }

    public RectNode RectNode => (RectNode)Node;

    protected internal abstract void Paint(Painter painter);
}
