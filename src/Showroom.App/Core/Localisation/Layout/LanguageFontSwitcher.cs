namespace Showroom.App.Core.Localisation.Layout;

/// <summary>Gives a label the font that the language manager holds for the language, if it holds one.</summary>
public sealed class LanguageFontSwitcher : LanguageText
{
    public Font? englishFont => LanguageManager.Instance?.EnglishFont;

    public Font? hebrewFont => LanguageManager.Instance?.HebrewFont;

    public Font? currentFont => LanguageManager.IsHebrew ? hebrewFont : englishFont;

    protected override void Apply()
    {
        if (currentFont is { } font)
            Text?.Font = font;
    }
}
