using Showroom.Demo.Texts;

namespace Showroom.Demo.Tests;

public sealed class HebrewOrderTests
{
    [Theory]
    [InlineData("קומה 12", "12 המוק", "קומה 21")]
    [InlineData("3% הנחה", "החנה 3%", "%3 הנחה")]
    [InlineData("עד 20:00.", ".20:00 דע", "עד 00:02.")]
    [InlineData("דגם Bay View B12", "Bay View B12 םגד", "דגם Bay View B12")]
    [InlineData("גן\nים", "ןג\nםי", "גן\nים")]
    public void Numbers_and_Latin_words_still_read_from_the_left(string logical, string visual, string flagged)
    {
        Assert.Equal(visual, HebrewOrder.Visual(logical));
        Assert.Equal(flagged, HebrewOrder.Flagged(logical));
    }

    [Fact]
    public void The_typeface_has_every_character_of_the_dictionaries()
    {
        using var font = Platform.Text.Font.Regular.At(10);
        Assert.All(
            Phrases.All, phrase => Assert.True(font.ContainsGlyphs((phrase.English + phrase.Hebrew).ReplaceLineEndings(""))));
    }

    [Theory]
    [InlineData("דירה (גן)", "(ןג) הריד")]
    [InlineData("דירה [גן] {2}", "{2} [ןג] הריד")]
    public void Brackets_still_face_what_they_enclose(string logical, string visual) =>
        Assert.Equal(visual, HebrewOrder.Visual(logical));
}
