/*
 * Raises a static event with the next language on a click and changes nothing itself; the enabled
 * LanguageManager makes the switch, and its notice calls Apply, which updates the state and the
 * visible button.
 */
namespace Showroom.App.Core.Localisation;

/// <summary>A language button: shows the current language and offers the next in its list.</summary>
public sealed class LanguageSwitcher : LanguageListener
{
    public static event Action<Languages>? SwitchLangClicked;

    public List<LangButton> buttons { get; set; } = [];

    public Languages CurrentLanguage { get; private set; }

    public Languages NextLanguage { get; private set; }

    public void OnSwitchLangClicked()
    {
        Log.Info("Switch language");
        SwitchLangClicked?.Invoke(NextLanguage);
    }

    protected override void Apply()
    {
        CurrentLanguage = LanguageManager.CurrentLanguage;
        if (buttons.Count < 2)
        {
            Log.Error(buttons.Count == 0 ? "LanguageSwitcher not set" : "LanguageSwitcher set for 1 language");
            return;
        }

        var current = buttons.FindIndex(button => button.Language == CurrentLanguage);
        // The modulo wraps round: with two buttons, index 1 gives (1 + 1) % 2 = 0. An unlisted
        // language gives -1, hence the first button's language.
        NextLanguage = buttons[(current + 1) % buttons.Count].Language;
        for (var i = 0; i < buttons.Count; i++)
            buttons[i].Button.Active = i == current;
    }
}
