namespace Hollowmere.Platform;

/// <summary>The full-screen effects that the renderer has.</summary>
public enum EffectShader
{
    /// <summary>As wide as <see cref="MaterialKey.Width"/> says.</summary>
    Blur,
}
