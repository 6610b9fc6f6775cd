using SkiaSharp;

namespace Showroom.Demo.Site;

/// <summary>The site's textures. A picture is far cheaper to draw than the triangles it stands in for.</summary>
internal static class Patterns
{
    /// <summary>One bay of one storey, with a pair of windows.</summary>
    public static Finish Windows { get; } = Pattern("Windows", 64, 64, canvas =>
    {
        Fill(canvas, 0xEDEDED, 0, 60, 64, 64);
        Fill(canvas, 0x9DB0BE, 10, 16, 54, 46);
        Fill(canvas, 0x8497A6, 10, 16, 54, 21);
        Fill(canvas, 0xFFFFFF, 30, 16, 34, 46);
    });

    /// <summary>One bay of one storey, with a recessed balcony.</summary>
    public static Finish Loggias { get; } = Pattern("Loggias", 64, 64, canvas =>
    {
        Fill(canvas, 0xA6B6C1, 4, 8, 60, 42);
        Fill(canvas, 0x8D9CA8, 4, 8, 60, 17);
        Fill(canvas, 0xD9DCDD, 40, 8, 60, 42);
        Fill(canvas, 0xEEF1F2, 4, 42, 60, 56);
    });

    /// <summary>One bay of floor-to-ceiling glazing.</summary>
    public static Finish Shopfront { get; } = Pattern("Shopfront", 64, 64, canvas =>
    {
        Fill(canvas, 0x6790AA, 4, 12, 60, 60);
        Fill(canvas, 0x4C6F88, 4, 12, 60, 22);
        Fill(canvas, 0xFFFFFF, 31, 12, 33, 60);
    });

    /// <summary>A whole flat roof, with its parapet and solar panels.</summary>
    public static Finish FlatRoof { get; } = Pattern("FlatRoof", 128, 128, canvas =>
    {
        Fill(canvas, 0xCFCFCF, 5, 5, 123, 123);
        Fill(canvas, 0xE6E5E2, 8, 8, 122, 122);
        for (var row = 0; row < 3; row++)
            Fill(canvas, 0xA9B7C6, 18, 82 + row * 12, 62, 90 + row * 12);
    });

    /// <summary>A stretch of street from kerb to kerb, running up the picture.</summary>
    public static Finish Road { get; } = Pattern("Road", 128, 64, canvas =>
    {
        Fill(canvas, 0x6E747C, 0, 0, 128, 64);
        Fill(canvas, 0x797E85, 0, 0, 24, 64);
        Fill(canvas, 0x797E85, 104, 0, 128, 64);
        Fill(canvas, 0xF2F2EE, 62.5f, 16, 65.5f, 48);
        Fill(canvas, 0xC9CCCE, 0, 0, 24, 1.5f);
        Fill(canvas, 0xC9CCCE, 104, 0, 128, 1.5f);
    });

    /// <summary>One stripe of a pedestrian crossing.</summary>
    public static Finish Zebra { get; } = Pattern("Zebra", 32, 32, canvas =>
    {
        Fill(canvas, 0x6E747C, 0, 0, 32, 32);
        Fill(canvas, 0xF2F2EE, 8, 3, 24, 29);
    });

    /// <summary>A tennis court with its run-off, the net across the middle.</summary>
    public static Finish Court { get; } = Pattern("Court", 128, 256, canvas =>
    {
        Fill(canvas, 0x5F8F6E, 0, 0, 128, 256);
        Fill(canvas, 0x4C79A6, 20, 32, 108, 224);
        Chalk(canvas, "M20 32H108V224H20Z M31 32V224 M97 32V224 M31 76H97 M31 180H97 M64 76V180 M14 128H114");
    });

    /// <summary>A football pitch, the goals at the top and the bottom.</summary>
    public static Finish Pitch { get; } = Pattern("Pitch", 128, 256, canvas =>
    {
        for (var stripe = 0; stripe < 8; stripe++)
            Fill(canvas, stripe % 2 == 0 ? 0x639651u : 0x70A35Cu, 0, stripe * 32, 128, stripe * 32 + 32);
        Chalk(canvas, "M6 8H122V248H6Z M6 128H122 M34 8V44H94V8 M34 248V212H94V248 M46 128a18 26 0 0 0 36 0a18 26 0 0 0-36 0");
    });

    /// <summary>The soft shade under something that moves and so casts no shadow.</summary>
    public static Finish Shade { get; } = new("Shade")
    {
        Unlit = true,
        SeeThrough = true,
        Texture = Finish.Draw(32, 32, canvas =>
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.2f);
            using var ink = new SKPaint { Color = new SKColor(0x88101828), MaskFilter = blur };
            canvas.DrawRect(5, 5, 22, 22, ink);
        }),
    };

    /// <summary>Lays a finish's picture on a plot, north at its top.</summary>
    public static void Lay(
        this MeshSet set, Finish finish, Plot plot, float y, Paint? paint = null, float columns = 1, float rows = 1) =>
        set[finish].Picture(
            new(plot.West, y, plot.South), new(plot.Width, 0, 0), new(0, 0, plot.Depth), paint ?? Paint.White, columns, rows);

    /// <summary>The walls of a plot, covered in whole bays and storeys of a finish.</summary>
    public static void Storeys(this MeshSet set, Finish finish, Plot plot, float bottom, float top, Paint paint)
    {
        const float bay = 4.2f;
        foreach (var (from, to) in plot.Corners.Edges())
        {
            var (bays, storeys) = (MathF.Round(Vector2.Distance(from, to) / bay), MathF.Round((top - bottom) / 3.1f));
            set[finish].Picture(from.At(bottom), (to - from).At(0), new(0, top - bottom, 0), paint, MathF.Max(bays, 1), storeys);
        }
    }

    private static Finish Pattern(string name, int width, int height, Action<SKCanvas> draw) => new(name)
    {
        Texture = Finish.Draw(width, height, canvas =>
        {
            canvas.Clear(SKColors.White);
            draw(canvas);
        }),
    };

    private static void Chalk(SKCanvas canvas, string svgPath)
    {
        using var chalk = new SKPaint { Color = SKColors.White, IsStroke = true, StrokeWidth = 2.5f, IsAntialias = true };
        using var lines = SKPath.ParseSvgPathData(svgPath);
        canvas.DrawPath(lines, chalk);
    }

    private static void Fill(SKCanvas canvas, uint rgb, float left, float top, float right, float bottom)
    {
        using var ink = new SKPaint { Color = new SKColor(0xFF000000 | rgb), IsAntialias = true };
        canvas.DrawRect(new SKRect(left, top, right, bottom), ink);
    }
}
