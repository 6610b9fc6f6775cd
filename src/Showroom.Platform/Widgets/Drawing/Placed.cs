using SkiaSharp;

namespace Showroom.Platform.Widgets;

/// <summary>A widget as it stands on the screen in one frame, in points with y down. Equal entries paint alike.</summary>
/// <param name="ToScreen">From the top-left corner of its box.</param>
/// <param name="Bounds">All it may paint on; empty if it only catches the pointer.</param>
internal readonly record struct Placed(
    Widget Widget, int Look, Matrix3x2 ToScreen, Vector2 Size, bool Mirrored, Ambience Ambience, SKRect Bounds)
{
    public bool Catches(Vector2 point) =>
        Widget is { CatchesPointer: true, Owner.IsLive: true }
        && Ambience.BlocksInput
        && Ambience.Clip.Contains(point.X, point.Y)
        && Matrix3x2.Invert(ToScreen, out var inverse)
        && new Area(default, Size).Contains(Vector2.Transform(point, inverse));

    public void Paint(SKCanvas canvas, SKPaint paint, float fade = 1)
    {
        canvas.Save();
        canvas.ClipRect(Ambience.Clip);
        if (Ambience.CornerRadius > 0)
        {
            using var rounded = new SKRoundRect(Ambience.RoundedClip, Ambience.CornerRadius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }

        canvas.Concat(new SKMatrix(ToScreen.M11, ToScreen.M21, ToScreen.M31, ToScreen.M12, ToScreen.M22, ToScreen.M32, 0, 0, 1));
        Widget.Paint(canvas, new(paint, Size, Ambience.Alpha * fade, Mirrored) { Pale = Ambience.Pale });
        canvas.Restore();
    }
}
