namespace zaph;

/// <summary>Fades a text of the interface.</summary>
public static class TextExtension
{
    public static void SetAlpha(this Label text, float alpha) => text.Color = text.Color.WithAlpha(alpha);
}
