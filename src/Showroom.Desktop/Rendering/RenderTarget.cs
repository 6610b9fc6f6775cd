/*
 * Owns a framebuffer with its colour and depth storage, held in textures or in renderbuffers as
 * the constructor is told. The storage is made by Bind and remade only when the size changes, so
 * Bind must come before drawing, CopyTo or Read, which all work at the size last bound. CopyTo
 * passes the colour to another framebuffer, and Read brings it back as a bitmap with its top row
 * first.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Showroom.Desktop.Rendering;

/// <summary>
/// An off-screen framebuffer: a plain one that can be read back, a multisampled one with depth, or one whose colour and
/// depth are textures that a later pass samples.
/// </summary>
internal sealed class RenderTarget(GL gl, bool multisampled, bool textured = false) : IDisposable
{
    private const uint Samples = 4;

    private readonly uint colour =
        textured ? gl.NewTexture(TextureMinFilter.Nearest, TextureWrapMode.ClampToEdge) : gl.GenRenderbuffer();
    private readonly uint depth =
        textured ? gl.NewTexture(TextureMinFilter.Nearest, TextureWrapMode.ClampToEdge) : gl.GenRenderbuffer();
    /// <summary>
    /// The size of the present storage; zero until the first Bind, which therefore allocates.
    /// </summary>
    private int width, height;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    /// <summary>The colour texture of a textured target.</summary>
    public uint Colour => textured ? colour : throw new InvalidOperationException("The picture is not a texture.");

    /// <summary>The depth texture of a textured target.</summary>
    public uint Depth => textured ? depth : throw new InvalidOperationException("The depth is not a texture.");

    /// <summary>Directs drawing here, at the given size.</summary>
    public void Bind(int pixelWidth, int pixelHeight)
    {
        // Comes before any allocation, because the helpers attach their storage to the framebuffer
        // bound here.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)pixelWidth, (uint)pixelHeight);
        // At an unchanged size the storage and its picture are kept; nothing is cleared here.
        if ((pixelWidth, pixelHeight) == (width, height))
            return;

        (width, height) = (pixelWidth, pixelHeight);
        if (textured)
        {
            AllocateTexture(colour, InternalFormat.Rgba8, PixelFormat.Rgba, FramebufferAttachment.ColorAttachment0);
            AllocateTexture(depth, InternalFormat.DepthComponent24, PixelFormat.DepthComponent,
                FramebufferAttachment.DepthAttachment);
        }
        else
        {
            Allocate(colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }

        // A plain target gets no depth storage, so depth tests have no effect in it.
        if (multisampled)
            Allocate(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new DisplayException($"OpenGL cannot draw a picture of {width}x{height} pixels.");
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        if (textured)
        {
            gl.DeleteTexture(colour);
            gl.DeleteTexture(depth);
        }
        else
        {
            gl.DeleteRenderbuffer(colour);
            gl.DeleteRenderbuffer(depth);
        }
    }

    /// <summary>
    /// Copies the colour only, pixel for pixel, into the same rectangle; from a multisampled target
    /// this also resolves the samples into one. The given framebuffer stays bound for drawing
    /// afterwards.
    /// </summary>
    public void CopyTo(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// Waits until the drawing is finished, and hands the bitmap to the caller to dispose. OpenGL
    /// refuses to read a multisampled framebuffer this way, so such a target must first be copied
    /// to a plain one.
    /// </summary>
    public SKBitmap Read()
    {
        // Four bytes a pixel in the order that ReadPixels writes them, so rows need no padding and
        // the data lands in place.
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // OpenGL's rows run from the bottom up.
        int stride = bitmap.RowBytes;
        var spare = new byte[stride];
        // Swaps rows from the outside in: with a height of 5, rows 0 and 4, then 1 and 3, while
        // row 2 stays where it is.
        for (int row = 0; row < height / 2; row++)
        {
            var upper = pixels.Slice(row * stride, stride);
            var lower = pixels.Slice((height - 1 - row) * stride, stride);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }

        return bitmap;
    }

    private unsafe void AllocateTexture(uint texture, InternalFormat format, PixelFormat layout, FramebufferAttachment attachment)
    {
        // OpenGL checks that layout and type suit the format even when no data is passed, and
        // depth does not go with the colour's bytes.
        var type = layout == PixelFormat.DepthComponent ? PixelType.UnsignedInt : PixelType.UnsignedByte;
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, type, null);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage. Colour and depth take the same count, without which
        // the framebuffer would be incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, multisampled ? Samples : 0, format,
            (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
