namespace Hollowmere.Platform;

/// <summary>A soft spot on the ground under something that moves. It fades as its node rises.</summary>
public sealed class BlobShadow : PaintedRenderer
{
    const float Lift = 0.05f;
    const float VanishingHeight = 25;

    static readonly Color Shade = new(0.13f, 0.13f, 0.33f, 0.38f);

    readonly float radius;

    public BlobShadow(float radius) => (this.radius, BehindMeshes, Order) = (radius, true, int.MinValue);

    protected internal override void Paint(Painter painter)
    {
        // Boxes are measured in units of about a pixel, so the spot is painted large and scaled down.
        const float Painted = 100;
        var size = radius * Node.Scale.X;
        var away = (Sun.Current?.Node.Forward.Flat ?? Vector3.Zero) * size * 0.5f;
        painter.Transform = Matrix4x4.CreateScale(size / Painted) * Matrix4x4.CreateRotationX(MathF.PI / 2)
            * Matrix4x4.CreateTranslation((Node.Position + away) with { Y = Lift });
        painter.Alpha = Blend.Clamp01(1 - Node.Position.Y / VanishingHeight);
        painter.Box(default(Rect).Grown(Painted), Painted, Shade, Shade, softness: Painted * 0.35f);
    }
}
