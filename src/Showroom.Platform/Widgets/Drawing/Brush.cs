using SkiaSharp;

namespace Showroom.Platform.Widgets;

/// <summary>What a widget paints with: its size, its direction, and paints faded by the groups above it.</summary>
public readonly struct Brush(SKPaint paint, Vector2 size, float alpha, bool mirrored)
{
    private const float Paleness = 0.55f;

    public Vector2 Size => size;

    public SKRect Bounds => SKRect.Create(size.X, size.Y);

    public bool IsMirrored => mirrored;

    /// <summary>Washes colours out. Unlike fading, that leaves a white caption legible on its face.</summary>
    internal bool Pale { get; init; }

    /// <summary>The one shared paint, set to fill. It is good until the next call.</summary>
    public SKPaint Fill(Colour colour)
    {
        if (Pale)
            colour = Blend.Linear(colour, Colour.White.WithAlpha(colour.A), Paleness);
        paint.Shader = null;
        paint.IsStroke = false;
        paint.ColorF = new(colour.R, colour.G, colour.B, colour.A * alpha);
        return paint;
    }

    public SKPaint Stroke(Colour colour, float width)
    {
        Fill(colour).IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        return paint;
    }
}
