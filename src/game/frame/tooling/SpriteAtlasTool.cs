namespace Hollowmere.Frame;

/// <summary>The design asset that lists the atlases for a design tool to work on.</summary>
public sealed class SpriteAtlasTool
{
    public Texture[] atlas = [];
}
