namespace Showroom.App.UI.Hub;

/// <summary>Opens the project's web pages, which exist once for each language.</summary>
internal static class TranslatedPages
{
    /// <param name="link">The page's address up to the language code.</param>
    public static void OpenTranslated(this WebViewModule browser, string? link, string headerKey) =>
        browser.OpenURL(link + (LanguageManager.IsHebrew ? "he" : "en"), LanguageManager.fields[headerKey]);
}
