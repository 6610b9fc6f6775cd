using System.Collections.Concurrent;
using SkiaSharp;

namespace Showroom.Platform.Text;

/// <summary>One weight of the embedded typeface, which covers Latin, Hebrew and the shekel sign.</summary>
public sealed class Font
{
    private readonly string fileName;
    private readonly Lazy<SKTypeface> typeface;
    private readonly ConcurrentDictionary<char, Glyph> glyphs = new();

    private Font(string weight)
    {
        fileName = $"OpenSans-{weight}.ttf";
        typeface = new(() =>
        {
            using var data = Open();
            return SKTypeface.FromData(data);
        });
    }

    // Unhinted dark text comes out thin, so the body weight is the typeface's medium.
    public static Font Regular { get; } = new("Medium");

    public static Font SemiBold { get; } = new("SemiBold");

    public static Font Bold { get; } = new("Bold");

    /// <summary>
    /// A Skia font of this weight, for the caller to dispose. Unhinted, so that text measures alike at any scale.
    /// </summary>
    public SKFont At(float size) => new(typeface.Value, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
    };

    /// <summary>The TrueType file, for web pages that are to look like the app.</summary>
    public byte[] ReadFile()
    {
        using var data = Open();
        return data.ToArray();
    }

    internal Glyph this[char character] => glyphs.GetOrAdd(character, static (c, font) => font.Measure(c), this);

    private SKData Open()
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(fileName);
        return SKData.Create(stream);
    }

    private Glyph Measure(char character)
    {
        const float size = 200;
        using var font = At(size);
        ReadOnlySpan<ushort> id = [font.GetGlyph(character)];
        Span<float> advance = stackalloc float[1];
        Span<SKRect> ink = stackalloc SKRect[1];
        font.GetGlyphWidths(id, advance, ink);
        return new(id[0], advance[0] / size, ink[0].MidX / size);
    }

    /// <summary>A glyph's measures at size 1.</summary>
    internal readonly record struct Glyph(ushort Id, float Advance, float InkCentre);
}
