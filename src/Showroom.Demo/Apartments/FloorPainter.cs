/*
 * Paints in layers: concrete, the rooms' coverings, the storey's own floor art, door swings, and
 * last the shade. Lay then encodes the result as a texture and adds one quad for each floored
 * room, all showing parts of the same picture. Painting has to be over before the encoding, since
 * the texture holds a finished copy.
 */
using SkiaSharp;

namespace Showroom.Demo.Apartments;

/// <summary>Paints a storey's whole floor as one picture: boards, tiles, rugs, door swings and soft shade.</summary>
internal static class FloorPainter
{
    private const float PixelsPerMetre = 100;
    /// <summary>
    /// The shade is blurred anyway, so it is drawn at a quarter of the floor's scale, a sixteenth
    /// of the pixels, and stretched when laid over the floor.
    /// </summary>
    private const float ShadePixelsPerMetre = 25;

    /// <summary>Call last: the shade is cast by whatever the storey holds by then.</summary>
    public static void Lay(Storey storey)
    {
        using var floor = new Drawing(storey.Extent, PixelsPerMetre);
        var canvas = floor.Canvas;
        canvas.Clear(Brushes.Tone(Decor.Concrete));
        foreach (var room in storey.Rooms)
            Cover(canvas, room);
        foreach (var art in storey.FloorArt)
            art(canvas);
        foreach (var door in storey.Openings.Where(opening => opening.IsDoor && Joinery.IsCutAway(storey)))
            canvas.Swing(door, Brushes.Tone(Decor.WallCut, opacity: 0.6f), 0.022f);
        Shade(storey, floor);

        var mesh = storey.Meshes[new Finish("Floor") { Texture = floor.Encode(SKEncodedImageFormat.Jpeg) }];
        // A room without flooring gets no quad, which leaves a stairwell open to the storey below.
        foreach (var room in storey.Rooms.Where(room => room.Use.Flooring != Flooring.None))
            floor.Lay(mesh, room.Plot, 0);
    }

    private static void Cover(SKCanvas canvas, Room room)
    {
        using var _ = new SKAutoCanvasRestore(canvas);
        // Courses floods the whole clip with the joint colour and lets tiles overrun the edges, so
        // without this clip one room would paint over the others.
        canvas.ClipRect(room.Plot.Rect());
        switch (room.Use.Flooring)
        {
            case Flooring.Oak:
                Courses(canvas, room.Plot, new(1.5f, 0.18f), 0xCFB08C, variation: 0.045f, joint: 0.86f, stagger: 0.382f);
                break;
            case Flooring.Deck:
                Courses(canvas, room.Plot, new(2.6f, 0.14f), 0xAA8868, variation: 0.06f, joint: 0.62f, stagger: 0.382f);
                break;
            case Flooring.Stone:
                Courses(canvas, room.Plot, new(1.2f, 0.6f), 0xD2CDC4, variation: 0.018f, joint: 0.84f, stagger: 0.5f);
                break;
            case Flooring.Tile:
                Courses(canvas, room.Plot, new(0.3f, 0.3f), 0x9FBDBF, variation: 0.05f, joint: 1.22f, stagger: 0);
                break;
            case Flooring.Lawn:
                Courses(canvas, room.Plot, new(0.09f, 0.06f), 0x7CA458, variation: 0.06f, joint: 1, stagger: 0.382f);
                break;
        }
    }

    /// <summary>Boards or tiles in rows. The pattern depends on position alone, so it runs on from room to room.</summary>
    private static void Courses(SKCanvas canvas, Plot plot, Vector2 size, int colour, float variation, float joint, float stagger)
    {
        using var brush = Brushes.Brush(Brushes.Tone(colour, joint));
        canvas.DrawPaint(brush);
        // Starts at the row that holds the south edge: for oak, 1 m / 0.18 floors to row 5, which
        // begins at 0.9 m. Floor, unlike a plain cast, also rounds down for negative coordinates.
        for (var row = (int)MathF.Floor(plot.South / size.Y); row * size.Y < plot.North; row++)
        {
            // The part of a tile by which this row is pushed east; a stagger of 0.5 gives 0, 0.5,
            // 0 and so on. The column start subtracts it again, so that no gap opens at the west
            // edge.
            var shift = row * stagger % 1;
            for (var column = (int)MathF.Floor(plot.West / size.X - shift); (column + shift) * size.X < plot.East; column++)
            {
                // A repeatable pseudo-random number between -1 and 1 from row and column, so oak
                // varies by at most 4.5 % either way.
                var noise = MathF.Sin(row * 127.1f + column * 311.7f) * 437.585f % 1;
                brush.Color = Brushes.Tone(colour, 1 + noise * variation);
                canvas.DrawRect((column + shift) * size.X, row * size.Y, size.X - 0.01f, size.Y - 0.01f, brush);
            }
        }
    }

    /// <summary>Blurs the outline of all that stands on the floor, tightly and then widely, as skylight would.</summary>
    private static void Shade(Storey storey, Drawing floor)
    {
        var mesh = storey.Meshes.Matte;
        using var footprints = new Drawing(floor.Area, ShadePixelsPerMetre);
        using var black = Brushes.Brush(SKColors.Black);
        // Dropping the height flattens the triangles onto the ground. They share one opaque
        // colour, so overlapping ones do not add up.
        SKPoint[] corners = [.. mesh.Indices.Select(i => new SKPoint(mesh.Vertices[i].Position.X, mesh.Vertices[i].Position.Z))];
        footprints.Canvas.DrawVertices(SKVertexMode.Triangles, corners, [.. corners.Select(_ => new SKColor(0xFF241A12))], black);

        using var shade = new Drawing(floor.Area, ShadePixelsPerMetre);
        foreach (var (reach, strength) in new[] { (0.06f, 0.3f), (0.28f, 0.26f) })
        {
            // The blur is measured in pixels because DrawOver resets the canvas matrix: 0.06 m
            // becomes 1.5 pixels and 0.28 m becomes 7. Well inside a large footprint the two
            // passes together cover about 1 - 0.7 × 0.74 = 48 %.
            using var blur = SKImageFilter.CreateBlur(reach * ShadePixelsPerMetre, reach * ShadePixelsPerMetre);
            using var soft = new SKPaint { ImageFilter = blur, Color = Brushes.Tone(0, opacity: strength) };
            footprints.DrawOver(shade, soft);
        }

        shade.DrawOver(floor, black);
    }
}
