using Silk.NET.OpenGL;
using SkiaSharp;

namespace Showroom.Desktop.Rendering;

/// <summary>The mip-mapped copies of materials' textures: made on first use, dropped once disposed or long unused.</summary>
internal sealed class TextureCache(GL gl, bool isSoftware)
{
    private const int FramesKeptUnused = 3600;

    private readonly Dictionary<Texture, (uint Name, long LastUsed)> uploaded = [];
    private readonly int largest = gl.GetInteger(GetPName.MaxTextureSize);
    private readonly bool isAnisotropic = !isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
    private long frame;

    public void Bind(Texture texture)
    {
        uint name = uploaded.TryGetValue(texture, out var known) ? known.Name : Upload(texture);
        uploaded[texture] = (name, frame);
        gl.BindTexture(TextureTarget.Texture2D, name);
    }

    public void Sweep()
    {
        frame++;
        foreach (var (texture, (name, lastUsed)) in uploaded)
        {
            if (!texture.IsDisposed && frame - lastUsed <= FramesKeptUnused)
                continue;
            gl.DeleteTexture(name);
            uploaded.Remove(texture);
        }
    }

    private uint Upload(Texture texture)
    {
        using var pixels = new SKBitmap(Math.Min(texture.Width, largest), Math.Min(texture.Height, largest),
            SKColorType.Rgba8888, SKAlphaType.Premul);
        using var target = pixels.PeekPixels();
        texture.Image.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear));

        uint name = gl.NewTexture(TextureMinFilter.LinearMipmapLinear, TextureWrapMode.Repeat);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels.GetPixelSpan());
        gl.GenerateMipmap(TextureTarget.Texture2D);

        // Anisotropic filtering is far too slow in software; a bias wins back most of its sharpness.
        if (isAnisotropic)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, 8f);
        else
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.6f);
        return name;
    }
}
