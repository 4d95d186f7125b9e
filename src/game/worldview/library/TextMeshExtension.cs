namespace zaph;

/// <summary>Fades a text in the world.</summary>
public static class TextMeshExtension
{
    public static void SetAlpha(this WorldText textMesh, float alpha) => textMesh.Color = textMesh.Color.WithAlpha(alpha);
}
