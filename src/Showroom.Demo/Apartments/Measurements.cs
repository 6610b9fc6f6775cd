/*
 * Draws a storey's plan as ink on a see-through sheet and lays it in the scene above a white veil.
 * Overlay is the way in: it sizes the lettering and both drawings from the storey's extent, has
 * one Measurements draw the ink, then turns each drawing into a textured mesh. The canvas is in
 * metres with north up, and line widths, margins and text are multiples of em. The storey must be
 * fully laid out first, since its rooms, openings and walls are read here once.
 */
using Showroom.Platform.Text;
using SkiaSharp;

namespace Showroom.Demo.Apartments;

/// <summary>A storey's measured drawing in one language: its walls and openings, and the names and sizes of its rooms.</summary>
internal sealed class Measurements
{
    private const float LongSidePixels = 1400;
    private const byte VeilAlpha = 200;
    /// <summary>
    /// Compared with the shorter clear side, which also leaves at least 1.3 m for a label once its
    /// 0.2 m of margins is taken off.
    /// </summary>
    private const float NarrowestNamedRoom = 1.5f;

    private static readonly SKColor Ink = SKColors.Black;

    private readonly Storey storey;
    private readonly SKCanvas canvas;
    private readonly bool inHebrew;

    /// <summary>The height of the lettering in metres, which grows with the plan so as to stay one size on screen.</summary>
    private readonly float em;

    private Measurements(Storey storey, SKCanvas canvas, bool inHebrew, float em) =>
        (this.storey, this.canvas, this.inHebrew, this.em) = (storey, canvas, inHebrew, em);

    private float Hairline => em * 0.07f;

    /// <summary>A sheet of black ink over a veil that fades the furniture, both high enough to clear the stairs.</summary>
    public static DraftNode Overlay(Storey storey, bool inHebrew)
    {
        // An extent 9 m on its longer side gives an em of 0.234 and about 137 pixels per metre.
        // Both follow that side, so an em is about 32 pixels on any plan.
        var em = Math.Max(storey.Extent.Width, storey.Extent.Depth) * 0.026f;
        var area = storey.Extent.Grown(em * 2.6f);
        var pixelsPerMetre = LongSidePixels / Math.Max(area.Width, area.Depth);
        using var ink = new Drawing(area, pixelsPerMetre);
        new Measurements(storey, ink.Canvas, inHebrew, em).Draw();

        // As large as the ink, because transparent things are ordered by their farthest corners.
        using var veil = new Drawing(area, pixelsPerMetre / 3);
        // Src replaces instead of blending, so the veil keeps one alpha even where room rectangles
        // overlap.
        using var white = new SKPaint { Color = SKColors.White.WithAlpha(VeilAlpha), BlendMode = SKBlendMode.Src };
        foreach (var room in storey.Rooms)
            veil.Canvas.DrawRect(room.Plot.Rect(), white);

        var overlay = Sheet(inHebrew ? "Hebrew" : "English", ink, Storey.Rise + 0.5f);
        overlay.Children.Add(Sheet("Veil", veil, Storey.Rise + 0.1f));
        return overlay;
    }

    private static DraftNode Sheet(string name, Drawing drawing, float height)
    {
        var sheet = new MeshSet();
        var finish = new Finish(name) { Texture = drawing.Encode(SKEncodedImageFormat.Png), SeeThrough = true, Unlit = true };
        drawing.Lay(sheet[finish], drawing.Area, height);
        return sheet.ToNode(name, castsShadow: false);
    }

    private void Draw()
    {
        // Labels and dimensions must come after the lines, because Write clears the ink around its
        // letters and a later line would cross them.
        foreach (var room in storey.Rooms)
            canvas.Shape(room.Plot, Ink.WithAlpha(room.IsOutside ? (byte)255 : (byte)40), Hairline);
        canvas.Shape(storey.Envelope, Ink, Hairline);
        foreach (var wall in storey.Walls())
            canvas.Shape(wall, Ink);
        foreach (var opening in storey.Openings)
            Draw(opening);
        foreach (var room in storey.Rooms.Where(room => Math.Min(room.Clear.Width, room.Clear.Depth) >= NarrowestNamedRoom))
            Label(room);

        var (envelope, extent) = (storey.Envelope, storey.Extent);
        var margin = em * 0.9f;
        // The ends run west to east and south to north because Dimension writes to the left of its
        // direction, which here is outside the plan. Swapping them would put the figure on the
        // inner side.
        Dimension(new(envelope.West, envelope.North + margin), new(envelope.East, envelope.North + margin));
        Dimension(new(envelope.West - margin, envelope.South), new(envelope.West - margin, envelope.North));
        if (extent.South < envelope.South)
            Dimension(new(envelope.West - margin, extent.South), new(envelope.West - margin, envelope.South));
    }

    private void Draw(Opening opening)
    {
        if (opening.IsGlazed)
        {
            var gap = opening.Gap;
            // The pane line runs along the wall at mid-thickness: on a north or south side, from
            // the gap's west end to its east end. A plain doorway matches neither branch and stays
            // an empty gap.
            var across = opening.Side.RunsEast() ? Side.West : Side.South;
            var middle = opening.Side.RunsEast() ? gap.Centre.Y : gap.Centre.X;
            canvas.Shape(gap.Grown(-Hairline / 2), Ink, Hairline);
            canvas.Line(gap.Point(across, middle), gap.Point(across.Opposite(), middle), Ink, Hairline);
        }
        else if (opening.IsDoor)
        {
            canvas.Line(opening.Hinge, opening.Tip, Ink, Hairline * 1.6f);
            canvas.Swing(opening, Ink.WithAlpha(150), Hairline * 0.8f);
        }
    }

    private void Label(Room room)
    {
        var (clear, name) = (room.Clear, room.Use.Name);
        var area = $"{clear.Width * clear.Depth:0.0}";
        List<string> sizes = [$"{clear.Width:0.00} × {clear.Depth:0.00}"];
        if (clear.Depth > em * 6)
            sizes.Add(Say(new($"{area} m²", $"{area} מ״ר")));

        // Lines are 1.24 em apart and centred on the room as a block: with one size line they fall
        // at +0.62 and -0.62 em, with two at +1.24, 0 and -1.24.
        var top = clear.Centre + Vector2.UnitY * em * 0.62f * sizes.Count;
        Write(Say(name), top, Font.Bold, em, clear.Width - 0.2f);
        for (var i = 0; i < sizes.Count; i++)
            Write(sizes[i], top - Vector2.UnitY * em * 1.24f * (i + 1), Font.SemiBold, em * 0.88f, clear.Width - 0.2f);
    }

    private void Dimension(Vector2 from, Vector2 to)
    {
        // Equal x and y make each tick a slash at 45 degrees to the line.
        var (length, tick) = (Vector2.Distance(from, to), new Vector2(em * 0.28f));
        using var _ = new SKAutoCanvasRestore(canvas);
        canvas.Translate(from.X, from.Y);
        canvas.RotateRadians(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        var end = Vector2.UnitX * length;
        canvas.Line(Vector2.Zero, end, Ink, Hairline);
        canvas.Line(-tick, tick, Ink, Hairline * 1.6f);
        canvas.Line(end - tick, end + tick, Ink, Hairline * 1.6f);
        Write(Say(new($"{length:0.00} m", $"{length:0.00} מ׳")), new(length / 2, em * 0.75f), Font.SemiBold, em, length);
    }

    /// <summary>
    /// DrawText sets characters from left to right as they come, so Hebrew has to be put into
    /// visual order first.
    /// </summary>
    private string Say(LocalName text) => inHebrew ? HebrewOrder.Visual(text.Hebrew) : text.English;

    /// <summary>Centres a line on a point, shrinking it if it is too wide and rubbing out what it crosses.</summary>
    private void Write(string text, Vector2 centre, Font weight, float size, float widest)
    {
        const float drawnSize = 64;
        using var font = weight.At(drawnSize);
        using var brush = Brushes.Brush(Ink);
        using var _ = new SKAutoCanvasRestore(canvas);
        // The font stays at 64 units and the canvas shrinks to suit. At size 0.234 the scale is
        // 0.0037, but a text 640 units long with 2 m to fill gets 0.0031. The minus below turns
        // the letters upright on a canvas whose y points north.
        var scale = Math.Min(size / drawnSize, widest / font.MeasureText(text));
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(scale, -scale);
        // Half the stroke falls outside the letters, so about 10.7 units around them are cleared
        // before they are drawn. The veil is a separate drawing and still shows behind.
        using var eraser = new SKPaint { BlendMode = SKBlendMode.Clear, IsStroke = true, StrokeWidth = drawnSize / 3 };
        eraser.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawText(text, 0, font.Metrics.CapHeight / 2, SKTextAlign.Center, font, eraser);
        canvas.DrawText(text, 0, font.Metrics.CapHeight / 2, SKTextAlign.Center, font, brush);
    }
}
