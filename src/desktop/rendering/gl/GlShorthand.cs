/*
 * Adds shorthands to GL for binding a texture to a unit and for setting how the bound texture is
 * sampled.
 */
using Silk.NET.OpenGL;

namespace Hollowmere.Desktop;

/// <summary>OpenGL calls that always come together.</summary>
static class GlShorthand
{
    extension(GL gl)
    {
        public void UseTexture(int unit, uint texture)
        {
            // The unit stays active afterwards, so later uploads and settings act on this texture.
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, texture);
        }

        /// <summary>Makes the bound texture smooth and clamped at its edges.</summary>
        public void SetSampling(TextureMinFilter shrinking)
        {
            // Applies to the texture on the active unit, so UseTexture has to come first.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        }
    }
}
