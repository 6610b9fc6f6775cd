using SkiaSharp;

namespace Showroom.Platform.Widgets;

/// <summary>A soft black shadow under a rounded rectangle.</summary>
/// <param name="Blur">How far it spreads, in points.</param>
/// <param name="Drop">How far below its caster it lies.</param>
public readonly record struct Shadow(int Blur, int Drop, float Opacity)
{
    private const int MostKept = 128;

    // Blurring is slow without a graphics card, so each shape is blurred once, as small as it can be, and stretched.
    private static readonly Dictionary<(int Width, int Height, int Radius, int Blur), SKImage> Blurred = [];

    // Widgets are painted on one thread, as the cache above assumes too, so one shape serves every caster's outline.
    private static readonly SKRoundRect Outline = new();

    internal float Reach => Opacity > 0 ? Blur + Math.Abs(Drop) : 0;

    internal void Paint(SKCanvas canvas, in Brush brush, float cornerRadius)
    {
        var radius = (int)cornerRadius;
        var smallest = 2 * (radius + Blur) + 2;
        var image = Image((Math.Clamp((int)brush.Size.X, 2, smallest), Math.Clamp((int)brush.Size.Y, 2, smallest), radius, Blur));
        var target = SKRect.Create(-Blur, Drop - Blur, brush.Size.X + 2 * Blur, brush.Size.Y + 2 * Blur);
        var middle = SKRectI.Create(image.Width / 2, image.Height / 2, 1, 1);
        var paint = brush.Fill(new(0, 0, 0, Opacity));
        paint.IsAntialias = false;

        // It lies around its caster, not under it: a caster that is not quite opaque, as one fading in is, would show it
        // through as a darker patch that starts part way down. A pixel inside its edge keeps it, so the edge is unchanged.
        var inside = Math.Max(cornerRadius - 1, 0);
        Outline.SetRect(SKRect.Create(1, 1, brush.Size.X - 2, brush.Size.Y - 2), inside, inside);
        canvas.Save();
        canvas.ClipRoundRect(Outline, SKClipOperation.Difference);
        canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Nearest, paint);
        canvas.Restore();

        paint.IsAntialias = true;
    }

    private static SKImage Image((int Width, int Height, int Radius, int Blur) shape)
    {
        if (Blurred.TryGetValue(shape, out var image))
            return image;
        if (Blurred.Count == MostKept)
            Blurred.Clear();

        var (width, height, radius, blur) = shape;
        using var surface = SKSurface.Create(new SKImageInfo(width + 2 * blur, height + 2 * blur));
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.6f);
        using var paint = new SKPaint { MaskFilter = filter, IsAntialias = true };
        surface.Canvas.DrawRoundRect(blur, blur, width, height, radius, radius, paint);
        return Blurred[shape] = surface.Snapshot();
    }
}
