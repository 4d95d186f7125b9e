namespace zaph;

/// <summary>Fades an image of the interface.</summary>
public static class ImageExtension
{
    public static void SetAlpha(this Image image, float value) => image.Color = image.Color.WithAlpha(value);

    public static void SetFade(this Image image, float value) => image.SetAlpha(value);
}
