using SkiaSharp;

namespace Showroom.Platform.Widgets;

/// <summary>Paints an image into a rectangle.</summary>
public static class Images
{
    public static void Paint(SKCanvas canvas, SKImage image, SKRect bounds, PictureFit fit, float cornerRadius, SKPaint paint)
    {
        var scale = new Vector2(bounds.Width / image.Width, bounds.Height / image.Height);
        if (fit != PictureFit.Stretch)
            scale = new(fit == PictureFit.Cover ? MathF.Max(scale.X, scale.Y) : MathF.Min(scale.X, scale.Y));

        var (width, height) = (image.Width * scale.X, image.Height * scale.Y);
        var whole = SKRect.Create(bounds.MidX - width / 2, bounds.MidY - height / 2, width, height);
        var shrinksMuch = scale.X * MathF.Abs(canvas.TotalMatrix.ScaleX) < 0.5f;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, shrinksMuch ? SKMipmapMode.Nearest : SKMipmapMode.None);
        var placing = SKMatrix.CreateScaleTranslation(scale.X, scale.Y, whole.Left, whole.Top);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, placing);
        paint.Shader = shader;
        canvas.DrawRoundRect(SKRect.Intersect(whole, bounds), cornerRadius, cornerRadius, paint);
        paint.Shader = null;
    }
}
