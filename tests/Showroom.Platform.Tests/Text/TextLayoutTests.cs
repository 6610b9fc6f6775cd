/*
 * Checks how TextLayout turns a string and a style into lines, widths and pixels. The early tests
 * compare Lines with the expected characters from left to right, for each text order and with
 * wrapping. The later ones measure widths to check shrinking, cutting and tags, and draw on a
 * bitmap where only pixels can show which font supplied a character.
 */
using SkiaSharp;

namespace Showroom.Platform.Tests.Text;

public sealed class TextLayoutTests
{
    private static readonly TextStyle Body = new(Font.Regular, 15);

    /// <summary>
    /// A bar in the expected text separates lines. RightToLeft turns round a whole line that holds
    /// Hebrew, digits included, so 36 becomes 63, but keeps Latin words readable and leaves a line
    /// without Hebrew alone. Typed keeps numbers such as 050-123 in order, and Visual changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(TextOrder.Visual, "63 (הריד)", "63 (הריד)")]
    [InlineData(TextOrder.Visual, "'גֶטֹוק", "'גֶטֹוק")]
    [InlineData(TextOrder.RightToLeft, "דירה 36.", ".63 הריד")]
    [InlineData(TextOrder.RightToLeft, "שלום Open Sesame (כן)", "(ןכ) Open Sesame םולש")]
    [InlineData(TextOrder.RightToLeft, "zero of 12 found.", "zero of 12 found.")]
    [InlineData(TextOrder.RightToLeft, "אב 21\nRoom 12", "12 בא|Room 12")]
    [InlineData(TextOrder.Typed, "טלפון 050-123!", "!050-123 ןופלט")]
    [InlineData(TextOrder.Typed, "call דן לוי at 5", "call יול ןד at 5")]
    [InlineData(TextOrder.Typed, "הנחה 3% עד 20°", "20° דע 3% החנה")]
    public void Characters_stand_in_the_order_their_text_asks_for(TextOrder order, string text, string seen) =>
        Assert.Equal(seen.Split('|'), new TextLayout(text, Body with { Order = order }).Lines);

    /// <summary>
    /// Text in Visual order holds its Hebrew already reversed, so its first words are at the end of
    /// the string and the first line is taken from there. A single word wider than the 64 allowed
    /// is broken between letters.
    /// </summary>
    [Theory]
    [InlineData(TextOrder.Visual, "one two three", "one two|three")]
    [InlineData(TextOrder.Visual, "Wwwwwwww", "Wwwww|www")]
    [InlineData(TextOrder.RightToLeft, "אב גד שלוש", "דג בא|שולש")]
    [InlineData(TextOrder.Visual, "שולש דג בא", "דג בא|שולש")]
    public void Wrapping_keeps_the_first_words_on_the_first_line(TextOrder order, string text, string seen) =>
        Assert.Equal(seen.Split('|'), new TextLayout(text, Body with { Order = order, Overflow = TextOverflow.Wrap }, 64).Lines);

    [Fact]
    public void A_long_line_shrinks_and_is_then_cut_at_its_reading_end()
    {
        var whole = new TextLayout("Available only", Body).Width;
        // At 80% of the natural width the text shrinks and stays whole; at half of it, shrinking
        // is not enough and an ellipsis replaces the end.
        var shrunk = new TextLayout("Available only", Body, whole * 0.8f);

        Assert.Equal(["Available only"], shrunk.Lines);
        Assert.InRange(shrunk.Width, whole * 0.75f, whole * 0.81f);
        Assert.Matches("^Avail.*…$", new TextLayout("Available only", Body, whole / 2).Lines.Single());
        // Hebrew reads towards the left, so here the ellipsis comes first and the start of the
        // text survives at the right.
        Assert.Matches("^….*ימז$", new TextLayout("דבלב תונימז", Body, 40).Lines.Single());
    }

    [Fact]
    public void Known_tags_style_the_text_and_others_are_shown()
    {
        // The <i> tags and the malformed <size=x> stay as plain text, as does the lone "<".
        Assert.Equal("5 m2 <i>a < b</i><size=x>", RichText.Strip("<b>5</b> m<sup>2</sup> <size=9><i>a < b</i></size><size=x>"));
        Assert.True(Width("<b>Olive</b>") > Width("Olive"));
        Assert.True(Width("<sup>2</sup>") < Width("2"));
        // Size 30 is twice the body's 15, so the tagged word counts for two widths and the plain
        // one for a third.
        Assert.Equal(Width("Olive") * 3, Width("<size=30>Olive</size>Olive"), 0.01);
        Assert.Equal(Width("'גטוק"), Width("'גֶטֹוק"));

        static float Width(string text) => new TextLayout(text, Body).Width;
    }

    [Fact]
    public void A_character_the_embedded_font_lacks_is_drawn_by_a_font_of_the_systems()
    {
        const string text = "Olive \U0001F333\uFE0F";
        var layout = new TextLayout(text, Body);

        Assert.Equal(["Olive \U0001F333"], layout.Lines);
        // The string has 6 + 2 + 1 = 9 UTF-16 units. The variation selector at the end is not
        // shown, so the position at the right edge is 8, after both halves of the surrogate pair.
        Assert.Equal(text.Length - 1, layout.PositionAt(layout.Width, 1));
        using var bitmap = new SKBitmap((int)layout.Width + 4, 30);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        canvas.Clear(SKColors.White);
        layout.Draw(canvas, 0, 0, paint);
        var tree = new TextLayout("Olive ", Body).Width;
        // Counts the pixel columns right of "Olive " that hold any ink; a missing glyph would
        // leave them white.
        var inked = Enumerable.Range((int)tree, (int)(layout.Width - tree))
            .Count(x => Enumerable.Range(0, bitmap.Height).Any(y => bitmap.GetPixel(x, y) != SKColors.White));
        Assert.True(inked > 4, "The emoji was drawn as a gap: is a colour emoji font installed?");
    }

    // A plain font of the system may carry a few pictographs in outline; a person who types them expects the colour ones
    // that the rest of the system shows, and one text should not mix the two. A heart is a letter unless the emoji
    // selector follows it.
    [Theory]
    [InlineData("\U0001F600")]
    [InlineData("\U0001F642")]
    [InlineData("\U0001F3E0")]
    [InlineData("\u2764\uFE0F")]
    public void A_pictograph_is_drawn_in_colour(string pictograph)
    {
        var layout = new TextLayout(pictograph, Body);
        using var bitmap = new SKBitmap((int)layout.Width + 4, 30);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.Black };
        canvas.Clear(SKColors.White);
        layout.Draw(canvas, 0, 0, paint);

        var colours = bitmap.Pixels.Count(Coloured);
        Assert.True(colours > 8, $"{pictograph} was drawn without colour, in {colours} coloured pixels");

        static bool Coloured(SKColor pixel)
        {
            // Saturation and value run from 0 to 100. Black ink and its grey edges have no
            // saturation, so only a glyph with colours of its own passes.
            pixel.ToHsv(out _, out var saturation, out var value);
            return saturation > 40 && value > 40;
        }
    }
}
