using Silk.NET.OpenGL;
using SkiaSharp;

namespace Showroom.Desktop.Rendering;

/// <summary>The mip-mapped copies of materials' textures: made on first use, dropped once disposed or long unused.</summary>
internal sealed class TextureCache(GL gl, bool isSoftware) : IDisposable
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

    public void Dispose()
    {
        foreach (var (name, _) in uploaded.Values)
            gl.DeleteTexture(name);
        uploaded.Clear();
    }

    private uint Upload(Texture texture)
    {
        uint name = gl.NewTexture(TextureMinFilter.LinearMipmapLinear, TextureWrapMode.Repeat);
        var pixels = Level(Math.Min(texture.Width, largest), Math.Min(texture.Height, largest));
        texture.Image.ScalePixels(pixels.PeekPixels(), new SKSamplingOptions(SKFilterMode.Linear));
        for (int level = 0; ; level++)
        {
            gl.TexImage2D<byte>(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)pixels.Width,
                (uint)pixels.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.GetPixelSpan());
            if (pixels.Width == 1 && pixels.Height == 1)
                break;

            // Each level halves the last, which a linear filter averages two by two. A software rasteriser makes
            // mipmaps by drawing, and compiles a shader for each kind of texture the first time, which costs some
            // hundred milliseconds at start-up.
            var smaller = Level(Math.Max(pixels.Width / 2, 1), Math.Max(pixels.Height / 2, 1));
            pixels.PeekPixels().ScalePixels(smaller.PeekPixels(), new SKSamplingOptions(SKFilterMode.Linear));
            pixels.Dispose();
            pixels = smaller;
        }

        pixels.Dispose();

        // Anisotropic filtering is far too slow in software; a bias wins back most of its sharpness.
        if (isAnisotropic)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, 8f);
        else
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.6f);
        return name;
    }

    private static SKBitmap Level(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
