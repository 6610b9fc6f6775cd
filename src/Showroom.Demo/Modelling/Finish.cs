using SkiaSharp;

namespace Showroom.Demo.Modelling;

/// <summary>A material. Colour comes from the vertices, so a whole model needs only a handful of these.</summary>
public sealed record Finish(string Name)
{
    public static Finish Matte { get; } = new("Matte");
    public static Finish Glossy { get; } = new("Glossy") { Roughness = 0.2f };

    /// <summary>For leaves and cloth, which have no thickness.</summary>
    public static Finish Sheet { get; } = new("Sheet") { DoubleSided = true };

    public static Finish ClearGlass { get; } = new("ClearGlass") { Opacity = 0.34f, Roughness = 0.2f, DoubleSided = true };

    public Paint Tint { get; init; } = Paint.White;
    public float Opacity { get; init; } = 1;
    public float Roughness { get; init; } = 1;
    public bool DoubleSided { get; init; }
    public bool Unlit { get; init; }

    /// <summary>A repeating picture, as PNG, that multiplies the colour.</summary>
    public byte[]? Texture { get; init; }

    /// <summary>Whether the texture's own transparency shows.</summary>
    public bool SeeThrough { get; init; }

    /// <summary>Makes a <see cref="Texture"/> by drawing on a transparent canvas.</summary>
    public static byte[] Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear();
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
