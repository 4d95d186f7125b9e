namespace Hollowmere.Platform;

/// <summary>A full-screen effect and its settings. See <see cref="Camera.Effect"/>.</summary>
public sealed class EffectMaterial(EffectShader shader)
{
    public EffectShader Shader => shader;

    public MaterialValues Values { get; } = new();
}
