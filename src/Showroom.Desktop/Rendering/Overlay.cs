/*
 * Keeps the widgets' picture twice, as a Skia bitmap painted on the processor and as a texture of
 * the same size. Repaint brings both up to date, wholly when the layer, size or scale changes and
 * otherwise only in the damaged patches, and then works out whether the scene is hidden. Draw
 * blends the texture into whatever framebuffer is bound, so it must follow a Repaint.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Showroom.Desktop.Rendering;

/// <summary>The widgets' picture: repainted only where it changed, and laid over the scene only where it has content.</summary>
internal sealed unsafe class Overlay : IDisposable
{
    /// <summary>
    /// The lowest value of a pixel with full alpha: alpha is the last of the four bytes, and so the
    /// highest in a little-endian integer.
    /// </summary>
    private const uint Opaque = 0xFF000000;

    private readonly GL gl;
    private readonly uint program, texture, noVertices;
    private SKBitmap pixels = new();
    private SKCanvas? canvas;
    /// <summary>
    /// What the bitmap and texture were last made for; null until the first Repaint, which
    /// therefore always paints the whole.
    /// </summary>
    private (WidgetLayer Layer, int Width, int Height, float Scale)? painted;

    public Overlay(GL gl)
    {
        (this.gl, program, noVertices) = (gl, ShaderProgram.Load(gl, "overlay"), gl.GenVertexArray());
        texture = gl.NewTexture(TextureMinFilter.Nearest, TextureWrapMode.ClampToEdge);
    }

    /// <summary>Whether nothing of the scene would show through. Until the first painting, that is not known.</summary>
    public bool HidesScene { get; private set; }

    public bool IsPainted => painted is not null;

    private SKRectI Whole => pixels.Info.Rect;

    public void Repaint(WidgetLayer layer, int width, int height)
    {
        bool changed = layer.Refresh();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        if (painted != (layer, width, height, Screen.Scale))
        {
            painted = (layer, width, height, Screen.Scale);
            // Must precede the painting, because Whole is read from the new bitmap.
            Resize(width, height);
            Repaint(layer, Whole);
        }
        else if (changed)
        {
            for (int i = 0; i < layer.Damage.Count; i++)
                Repaint(layer, InPixels(layer.Damage[i]));
        }
        else
        {
            return;
        }

        // A single pixel below the range, such as 0xFE000000 with alpha 254, lets the scene
        // through. This scans the whole picture, so it is skipped when nothing was painted.
        HidesScene = !MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).ContainsAnyExceptInRange(Opaque, uint.MaxValue);
    }

    /// <summary>Blends the picture into the bound framebuffer.</summary>
    public void Draw(WidgetLayer layer)
    {
        gl.Viewport(0, 0, (uint)pixels.Width, (uint)pixels.Height);
        gl.UseProgram(program);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindVertexArray(noVertices);
        // The colours are already multiplied by their alpha, so the source is added as it is.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        for (int i = 0; i < layer.Coverage.Count; i++)
        {
            // Rounded, not widened: patches that touch must not blend their common edge twice.
            var patch = SKRectI.Round(Scaled(layer.Coverage[i]));
            // The scissor counts from the bottom, the patch from the top: in a picture 1000 high,
            // a patch from 100 to 300 starts at 700.
            gl.Scissor(patch.Left, pixels.Height - patch.Bottom, (uint)patch.Width, (uint)patch.Height);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }

        // Left on, the scissor would also cut later clears and blits.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        FreePicture();
        gl.DeleteProgram(program);
        gl.DeleteTexture(texture);
        gl.DeleteVertexArray(noVertices);
    }

    private static SKRect Scaled(SKRect points) => SKMatrix.CreateScale(Screen.Scale, Screen.Scale).MapRect(points);

    /// <summary>
    /// Widened to whole pixels, so that partly touched ones are repainted too: 10.2 to 20.6 becomes
    /// 10 to 21. The cut to the picture keeps the upload within bitmap and texture.
    /// </summary>
    private SKRectI InPixels(SKRect points) => SKRectI.Intersect(SKRectI.Ceiling(Scaled(points), outwards: true), Whole);

    private void FreePicture()
    {
        canvas?.Dispose();
        pixels.Dispose();
    }

    private void Resize(int width, int height)
    {
        FreePicture();
        // Skia has its fast software paths for this channel order alone.
        pixels = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        canvas = new(pixels);
        // Only allocates; the contents are undefined until the full repaint that follows.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Bgra,
            PixelType.UnsignedByte, null);
    }

    private void Repaint(WidgetLayer layer, SKRectI patch)
    {
        if (patch.Width <= 0 || patch.Height <= 0)
            return;

        canvas!.Save();
        canvas.ClipRect(patch);
        // Clears within the clip only, so that translucent widgets do not blend over their old
        // selves.
        canvas.Clear();
        canvas.Scale(Screen.Scale);
        layer.Draw(canvas);
        canvas.Restore();

        // The patch's rows lie a full picture width apart in memory. The setting is global, so it
        // is put back to zero, meaning tightly packed rows, for other uploads.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, pixels.Width);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, patch.Left, patch.Top, (uint)patch.Width, (uint)patch.Height,
            PixelFormat.Bgra, PixelType.UnsignedByte, (void*)pixels.GetAddress(patch.Left, patch.Top));
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
