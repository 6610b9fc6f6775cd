/*
 * Checks that one layout serves both reading directions: a card is built in English, the language
 * is switched, and the same controls and labels are read again without building anew.
 */
using Showroom.Platform.Text;
using Showroom.Scenes.Kit;

namespace Showroom.App.Tests.Kit;

public sealed class KitLanguageTests : BareStage
{
    [Fact]
    public void A_screen_laid_out_for_English_mirrors_and_reads_correctly_in_Hebrew()
    {
        // Filled inside Load, which must have run before they are read.
        Label email = null!, hours = null!;
        Load(scene =>
        {
            scene.Add("Language").Add(new LanguageManager
            {
                EnglishLocalization = """[{"KeyString": "email", "ValueString": "Email"}]""",
                HebrewLocalization = """[{"KeyString": "email", "ValueString": "דואר"}]""",
            });
            var card = scene.Root.Surface("Screen").Card("Card").At(Align.TopStart, 24, 24).Wide(300).AsColumn();
            card.Header();
            email = card.Body().Translated("email");
            hours = card.Body().InBothLanguages("Until 18:30", "עד 18:30");
        });
        var close = Locate("Close");
        Assert.Equal(["Email", "Until 18:30"], Texts);

        LanguageManager.ChangeLanguage(Languages.Hebrew);

        // The button keeps its height and is mirrored across the screen: on one 1280 wide, an X of
        // 300 becomes 980.
        Assert.Equal(close with { X = Screen.Width - close.X }, Locate("Close"));
        // Lines come in drawing order, so Hebrew letters are reversed while the time keeps its
        // digits in order and moves to the front.
        Assert.Equal(["ראוד", "18:30 דע"], [.. email.Lines, .. hours.Lines]);
    }
}
