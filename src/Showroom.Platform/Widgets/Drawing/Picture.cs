using SkiaSharp;

namespace Showroom.Platform.Widgets;

/// <summary>A rounded rectangle of colour, an image or an icon, with an optional border and shadow.</summary>
public class Picture : Widget, IContent
{
    public Picture() => CatchesPointer = true;

    /// <summary>The fill, or the colour of an icon. An image takes only its alpha.</summary>
    public Colour Colour { get; set => Restyle(ref field, value); } = Colour.White;

    /// <summary>When set, the fill runs from <see cref="Colour"/> at the top to this at the bottom.</summary>
    public Colour? BottomColour { get; set => Restyle(ref field, value); }

    /// <summary>Anything over half the shorter side gives a pill or a circle.</summary>
    public float CornerRadius { get; set => Restyle(ref field, value); }

    public float BorderWidth { get; set => Restyle(ref field, value); }

    public Colour BorderColour { get; set => Restyle(ref field, value); }

    public Shadow Shadow { get; set => Restyle(ref field, value); }

    /// <summary>Shown in place of the fill.</summary>
    public Artwork? Source { get; set => Reshape(ref field, value); }

    public Texture? Texture
    {
        get => Source?.Texture;
        set => Source = value;
    }

    public PictureFit Fit { get; set => Restyle(ref field, value); }

    /// <summary>
    /// A backdrop that dims what is behind a dialog. Over another, it deepens the dimming only by what it would add, so the
    /// screen is dimmed as by the deepest of them alone.
    /// </summary>
    public bool Dims { get; set => Restyle(ref field, value); }

    /// <summary>For arrows and the like: the icon points the other way in a mirrored layout.</summary>
    public bool FlipsWhenMirrored { get; set => Restyle(ref field, value); }

    int IContent.Rank => 0;

    /// <summary>How strongly a control marks it as hovered or pressed.</summary>
    internal float Shade { get; set => Restyle(ref field, value); }

    protected internal override bool Paints => Colour.A > 0 || BottomColour is not null || BorderWidth > 0 || Shade > 0;

    protected internal override float Overhang => Shadow.Reach;

    /// <summary>Gives the box the size of the artwork.</summary>
    public void FitToArtwork()
    {
        if (Source is { } source)
            (Box.Width, Box.Height) = (source.Size.X, source.Size.Y);
    }

    float IContent.WidthFor(float height) =>
        Texture is { } image && height > 0 ? height * image.Width / image.Height : Source?.Size.X ?? 0;

    float IContent.HeightFor(float width) => Texture is { } image ? width * image.Height / image.Width : Source?.Size.Y ?? 0;

    protected internal override void Paint(SKCanvas canvas, in Brush brush)
    {
        var bounds = brush.Bounds;
        var radius = MathF.Min(CornerRadius, MathF.Min(bounds.Width, bounds.Height) / 2);
        if (Shadow.Opacity > 0)
            (Shadow with { Opacity = Shadow.Opacity * Colour.A }).Paint(canvas, brush, radius);

        if (Source?.Path is { } path)
            PaintIcon(canvas, brush, path, Source.Colour);
        else if (Texture is { IsDisposed: false } texture)
            Images.Paint(canvas, texture.Image, bounds, Fit, radius, brush.Fill(Colour));
        else if (radius == 0 && BottomColour is { } bottom)
            PaintBands(canvas, brush, bottom);
        else
            PaintFill(canvas, brush, radius);

        if (Shade > 0)
        {
            var lightens = Colour.A > 0 && Colour.R + Colour.G + Colour.B < 1.5f;
            var shade = lightens ? Colour.White.WithAlpha(Shade * 1.6f) : new(0, 0.1f, 0.15f, Shade);
            canvas.DrawRoundRect(bounds, radius, radius, brush.Fill(shade));
        }

        if (BorderWidth > 0)
        {
            bounds.Inflate(-BorderWidth / 2, -BorderWidth / 2);
            radius = MathF.Max(radius - BorderWidth / 2, 0);
            canvas.DrawRoundRect(bounds, radius, radius, brush.Stroke(BorderColour, BorderWidth));
        }
    }

    /// <summary>A band for each shade looks the same as a gradient shader, and fills a window many times faster.</summary>
    private void PaintBands(SKCanvas canvas, in Brush brush, Colour bottom)
    {
        var bands = Math.Clamp((int)brush.Size.Y, 1, byte.MaxValue);
        for (var band = 0; band < bands; band++)
        {
            var paint = brush.Fill(Blend.Linear(Colour, bottom, (band + 0.5f) / bands));
            paint.IsAntialias = false;
            canvas.DrawRect(new(0, brush.Size.Y * band / bands, brush.Size.X, brush.Size.Y * (band + 1) / bands), paint);
            paint.IsAntialias = true;
        }
    }

    private void PaintFill(SKCanvas canvas, in Brush brush, float radius)
    {
        using var gradient = BottomColour is { } bottom
            ? SKShader.CreateLinearGradient(default, new(0, brush.Size.Y), [Skia(Colour), Skia(bottom)], SKShaderTileMode.Clamp)
            : null;
        var paint = brush.Fill(gradient is null ? Colour : Colour.White);
        paint.Shader = gradient;
        canvas.DrawRoundRect(brush.Bounds, radius, radius, paint);

        static SKColor Skia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
    }

    private void PaintIcon(SKCanvas canvas, in Brush brush, SKPath path, Colour own)
    {
        var scale = MathF.Min(brush.Size.X, brush.Size.Y) / Artwork.IconGrid;
        canvas.Save();
        canvas.Translate(brush.Size.X / 2, brush.Size.Y / 2);
        canvas.Scale(FlipsWhenMirrored && brush.IsMirrored ? -scale : scale, scale);
        canvas.Translate(-Artwork.IconGrid / 2, -Artwork.IconGrid / 2);
        canvas.DrawPath(path, brush.Fill(new(Colour.R * own.R, Colour.G * own.G, Colour.B * own.B, Colour.A * own.A)));
        canvas.Restore();
    }
}
