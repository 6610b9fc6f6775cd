/*
 * Turns packed colours and ground plots into Skia paints and shapes. The drawing extensions build
 * a paint with Brush and dispose of it after one call, so nothing is kept between calls.
 * Coordinates are metres east and north.
 */
using SkiaSharp;

namespace Showroom.Demo.Apartments;

/// <summary>Short ways of drawing on a <see cref="Drawing"/>'s canvas.</summary>
internal static class Brushes
{
    public static SKColor Tone(int rgb, float light = 1, float opacity = 1)
    {
        // Light above 1 brightens until a channel stops at 255: 0x9F at 1.22 gives 193. Opacity
        // has no such limit, so it must lie between 0 and 1.
        byte Channel(int shift) => (byte)Math.Min(255, (rgb >> shift & 0xFF) * light);

        return new(Channel(16), Channel(8), Channel(0), (byte)(opacity * 255));
    }

    public static SKRect Rect(this Plot plot) => new(plot.West, plot.South, plot.East, plot.North);

    /// <summary>A paint that strokes with a width, or fills when that is 0.</summary>
    public static SKPaint Brush(SKColor colour, float stroke = 0) =>
        new() { Color = colour, IsAntialias = true, IsStroke = stroke > 0, StrokeWidth = stroke };

    public static void Shape(this SKCanvas canvas, Plot plot, SKColor colour, float stroke = 0, float radius = 0)
    {
        using var brush = Brush(colour, stroke);
        canvas.DrawRoundRect(plot.Rect(), radius, radius, brush);
    }

    public static void Line(this SKCanvas canvas, Vector2 from, Vector2 to, SKColor colour, float stroke)
    {
        using var brush = Brush(colour, stroke);
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, brush);
    }

    /// <summary>The quarter circle that a door sweeps.</summary>
    public static void Swing(this SKCanvas canvas, Opening door, SKColor colour, float stroke)
    {
        using var _ = new SKAutoCanvasRestore(canvas);
        // Shape draws a full circle about the hinge, and this clip keeps the quarter between latch
        // and tip. Standardized sorts the edges, as a door may face any way.
        canvas.ClipRect(new SKRect(door.Latch.X, door.Latch.Y, door.Tip.X, door.Tip.Y).Standardized);
        canvas.Shape(Plot.Around(door.Hinge, door.Width * 2, door.Width * 2), colour, stroke, door.Width);
    }
}
