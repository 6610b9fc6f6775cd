namespace Showroom.Scenes.Kit;

/// <summary>
/// Makes widgets follow the language. Until the scenes can use the app's components, it shows keys and English.
/// </summary>
public static class Language
{
    public static T Mirrored<T>(this T widget)
        where T : Widget => widget;

    public static Label Translated(this Label label, string key, bool logical = false) => label.With(it => it.Text = key);

    public static Label InBothLanguages(this Label label, string english, string hebrew) => label.With(it => it.Text = english);
}
