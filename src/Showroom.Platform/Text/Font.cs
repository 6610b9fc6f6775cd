using System.Collections.Concurrent;
using SkiaSharp;

namespace Showroom.Platform.Text;

/// <summary>
/// One weight of the embedded typeface, which covers Latin, Hebrew and the shekel sign; or a typeface of the system's, which
/// stands in for it where a text holds a character it lacks, such as an emoji.
/// </summary>
public sealed class Font
{
    // Fallbacks are shared by typeface, so that every label holding an emoji draws it with the same font.
    private static readonly ConcurrentDictionary<(string Family, int Weight), Font> Fallbacks = new();

    private readonly string? fileName;
    private readonly Lazy<SKTypeface> typeface;
    private readonly ConcurrentDictionary<int, Glyph> glyphs = new();
    private readonly ConcurrentDictionary<(int, bool), Font> standIns = new();

    private Font(string weight)
    {
        fileName = $"OpenSans-{weight}.ttf";
        typeface = new(() =>
        {
            using var data = Open();
            return SKTypeface.FromData(data);
        });
    }

    private Font(SKTypeface system) => typeface = new(system);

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

    internal Glyph this[int character] => glyphs.GetOrAdd(character, static (c, font) => font.Measure(c), this);

    /// <summary>
    /// The font that draws a character: this one, or where it has no glyph for it, the system's choice of a font that has,
    /// an emoji font for one asked for as an emoji. With none on the system, this one, which leaves a gap.
    /// </summary>
    internal Font For(int character, bool asEmoji = false) =>
        character < 0x80 || this[character].Id != 0
            ? this
            : standIns.GetOrAdd((character, asEmoji), static (key, font) => font.StandIn(key.Item1, key.Item2), this);

    private Font StandIn(int character, bool asEmoji)
    {
        var match = SystemFonts.For(typeface.Value, character, asEmoji);
        if (match is null || match.FamilyName == typeface.Value.FamilyName)
            return this;
        return Fallbacks.GetOrAdd((match.FamilyName, match.FontStyle.Weight), static (_, typeface) => new(typeface), match);
    }

    private SKData Open()
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(fileName!);
        return SKData.Create(stream);
    }

    private Glyph Measure(int character)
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
