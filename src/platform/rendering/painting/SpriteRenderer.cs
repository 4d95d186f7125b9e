namespace Hollowmere.Platform;

/// <summary>A sprite standing in the world, centred on its node and read from the node's back.</summary>
public sealed class SpriteRenderer(Sprite sprite, float height) : PaintedRenderer, ITinted
{
    public Sprite Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    protected internal override void Paint(Painter painter)
    {
        var half = Sprite.Region.Size * (height / Sprite.Region.Height / 2);
        var blurWidth = Values.GetFloat(MaterialKey.Width) * Values.GetFloat(MaterialKey.Strength, 1);
        painter.Sprite(Sprite, new Rect(-half, half), Color * Values.GetColor(MaterialKey.Tint),
            Values.GetFloat(MaterialKey.GreyScale), MathF.Log2(1 + Math.Max(0, blurWidth)));
    }
}
