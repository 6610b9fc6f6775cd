using SkiaSharp;

namespace Showroom.Platform.Graphics;

/// <summary>A decoded picture, for materials and widgets alike.</summary>
public sealed class Texture(SKImage image, string name = "") : IDisposable
{
    const long MostPixels = 64_000_000;

    public string Name { get; } = name;
    public SKImage Image { get; } = image;
    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;
    public bool IsDisposed { get; private set; }

    /// <summary>Its width divided by its height.</summary>
    public float Ratio => (float)Width / Height;

    /// <summary>A picture of one colour, to stand in for another.</summary>
    public static Texture Plain(Colour colour, int width, int height, string name = "")
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        bitmap.Erase((SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A));
        return new(SKImage.FromBitmap(bitmap), name);
    }

    /// <summary>Decodes a whole PNG, JPEG or WebP file; nothing when it is damaged or cut short.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, string name = "")
    {
        using var data = SKData.CreateCopy(file);
        using var codec = file.IsEmpty ? null : SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return new(SKImage.FromBitmap(bitmap), name);
    }

    /// <summary>
    /// Checks a whole PNG, JPEG or WebP file as <see cref="Decode"/> does, but keeps it as it came: its pixels are made
    /// each time it is drawn after the drawing library's cache has let them go. For pictures that are seldom on show,
    /// which would otherwise hold four bytes a pixel for as long as the app runs.
    /// </summary>
    public static Texture? Compressed(ReadOnlySpan<byte> file, string name = "")
    {
        using var decoded = Decode(file, name);
        if (decoded is null)
            return null;

        using var data = SKData.CreateCopy(file);
        return new(SKImage.FromEncodedData(data), name);
    }

    /// <summary>A copy with pixels of its own, at eight bits each of red, green, blue and alpha.</summary>
    public Texture ReadBack()
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        bitmap.SetImmutable();
        return new(SKImage.FromBitmap(bitmap), Name);
    }

    public byte[] Encode(SKEncodedImageFormat format, int quality = 100)
    {
        using var data = Image.Encode(format, quality);
        return data.ToArray();
    }

    public void Dispose()
    {
        IsDisposed = true;
        Image.Dispose();
    }
}
