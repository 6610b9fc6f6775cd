using SkiaSharp;

namespace Showroom.Demo.Apartments;

/// <summary>A picture of a rectangle of the ground, drawn on in metres east and north.</summary>
internal sealed class Drawing : IDisposable
{
    private readonly SKSurface surface;

    public Drawing(Plot area, float pixelsPerMetre)
    {
        var size = new SKImageInfo((int)(area.Width * pixelsPerMetre), (int)(area.Depth * pixelsPerMetre));
        (Area, surface) = (area, SKSurface.Create(size));
        Canvas.Scale(size.Width / area.Width, -size.Height / area.Depth);
        Canvas.Translate(-area.West, -area.North);
    }

    public Plot Area { get; }

    public SKCanvas Canvas => surface.Canvas;

    public byte[] Encode(SKEncodedImageFormat format)
    {
        using var pixels = surface.PeekPixels();
        using var data = format == SKEncodedImageFormat.Png
            ? pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, 3))
            : pixels.Encode(format, 92);
        return data!.ToArray();
    }

    /// <summary>Draws this picture over another of the same area.</summary>
    public void DrawOver(Drawing other, SKPaint paint)
    {
        using var image = surface.Snapshot();
        using var _ = new SKAutoCanvasRestore(other.Canvas);
        other.Canvas.ResetMatrix();
        other.Canvas.DrawImage(image, other.Canvas.DeviceClipBounds, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    /// <summary>Adds a level quad that shows a part of the picture where it belongs.</summary>
    public void Lay(MeshBuilder mesh, Plot part, float height)
    {
        Vertex At(Vector2 p) =>
            new(p.At(height), Vector3.UnitY, Paint.White, new((p.X - Area.West) / Area.Width, (Area.North - p.Y) / Area.Depth));

        var corners = part.Corners;
        mesh.Quad(At(corners[0]), At(corners[1]), At(corners[2]), At(corners[3]));
    }

    public void Dispose() => surface.Dispose();
}
