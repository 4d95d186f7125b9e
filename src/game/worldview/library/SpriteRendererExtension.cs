namespace zaph;

/// <summary>Fades a sprite in the world.</summary>
public static class SpriteRendererExtension
{
    public static void SetAlpha(this SpriteRenderer renderer, float alpha) => renderer.Color = renderer.Color.WithAlpha(alpha);
}
