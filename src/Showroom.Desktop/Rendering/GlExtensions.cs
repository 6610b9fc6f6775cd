/*
 * Tells software rasterisers from real graphics hardware, and makes textures with their filters
 * and wrapping set. A new texture has no storage yet: its caller gives it a size and format, and
 * deletes it.
 */
using Silk.NET.OpenGL;

namespace Showroom.Desktop.Rendering;

/// <summary>Small conveniences over OpenGL.</summary>
internal static class GlExtensions
{
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    /// <summary>
    /// One name found anywhere in the driver's renderer string is enough, and case matters.
    /// </summary>
    public static bool IsSoftware(this GL gl) => SoftwareRasterisers.Any(gl.GetStringS(StringName.Renderer).Contains);

    /// <summary>Makes an empty texture and leaves it bound.</summary>
    public static uint NewTexture(this GL gl, TextureMinFilter filter, TextureWrapMode wrap)
    {
        uint texture = gl.GenTexture();
        // Magnification knows only Nearest and Linear, so a mipmapped minifying filter cannot be
        // passed on and becomes Linear.
        var closeUp = filter == TextureMinFilter.Nearest ? TextureMagFilter.Nearest : TextureMagFilter.Linear;
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)closeUp);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        return texture;
    }
}
