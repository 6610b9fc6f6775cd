/*
 * Checks that text in reading order comes out in the order it is seen in, both from
 * HebrewOrder.Visual and from a TextLayout with a right-to-left style, and that the typeface can
 * draw the dictionaries' phrases.
 */
using Showroom.Demo.Texts;
using Showroom.Platform.Text;

namespace Showroom.Demo.Tests;

public sealed class HebrewOrderTests
{
    private static readonly TextStyle FlaggedLabel = new(Font.Regular, 15) { Order = TextOrder.RightToLeft };

    [Theory]
    [InlineData("קומה 12", "12 המוק")]
    [InlineData("3% הנחה", "החנה 3%")]
    [InlineData("עד 20:00.", ".20:00 דע")]
    [InlineData("דגם Bay View B12", "Bay View B12 םגד")]
    [InlineData("99 מ״ר", "ר\"מ 99")]
    [InlineData("גן\nים", "ןג\nםי")]
    public void Numbers_and_Latin_words_still_read_from_the_left_with_the_flag_or_without(string logical, string seen)
    {
        Assert.Equal(seen, HebrewOrder.Visual(logical));
        // Lines holds one entry per line, so a text with a break must come back as two lines, each
        // turned round by itself.
        Assert.Equal(seen.Split('\n'), new TextLayout(HebrewOrder.Flagged(logical), FlaggedLabel).Lines);
    }

    [Fact]
    public void The_typeface_has_every_character_of_the_dictionaries()
    {
        using var font = Font.Regular.At(10);
        // Line breaks are taken out first, because they are not drawn and need no glyph.
        Assert.All(
            Phrases.All, phrase => Assert.True(font.ContainsGlyphs((phrase.English + phrase.Hebrew).ReplaceLineEndings(""))));
    }

    /// <summary>
    /// Reversing the characters alone would leave the brackets facing outwards, so each has to be
    /// swapped for its mirror image too.
    /// </summary>
    [Theory]
    [InlineData("דירה (גן)", "(ןג) הריד")]
    [InlineData("דירה [גן] {2}", "{2} [ןג] הריד")]
    public void Brackets_still_face_what_they_enclose(string logical, string visual) =>
        Assert.Equal(visual, HebrewOrder.Visual(logical));
}
