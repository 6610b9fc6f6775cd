/*
 * Looks up a key in the current texts and writes the result to the label, then sets direction and
 * alignment. A missing label, key or text only logs a warning and leaves the label as it was.
 */
namespace Showroom.App.Core.Localisation.Layout;

/// <summary>Fills a label from the dictionary, and aligns it.</summary>
public sealed class LanguageTranslateObjMobile : LanguageAllignObj
{
    public string keyFormDictionary { get; set; } = "";

    /// <summary>For Hebrew texts in logical order: the label is laid out from the right.</summary>
    public bool useLtrRtl { get; set; }

    public bool useFontSwitcher { get; set; }

    public bool isInited => Text is not null;

    public void UpdTranslate()
    {
        if (Text is not { } label)
        {
            Log.Warning("Text object not inited");
        }
        else if (Translation() is { } translation)
        {
            label.Text = translation;
            // Only a Label counts as UiText, so a world text keeps its direction even with the
            // flag set.
            if (useLtrRtl && typeObj == typeText.UiText)
                label.RightToLeft = LanguageManager.IsRightToLeft;

            // Calls the base version because this class's own Apply leads back here and would
            // recurse without end.
            base.Apply();
        }
    }

    protected override void OnWake()
    {
        if (useFontSwitcher)
            Owner.GetOrAdd<LanguageFontSwitcher>();
    }

    protected override void Apply() => UpdTranslate();

    private string? Translation()
    {
        // An absent key and an empty text get separate warnings, but both end in null.
        if (string.IsNullOrEmpty(keyFormDictionary))
            Log.Warning("Key is empty");
        else if (!LanguageManager.fields.TryGetValue(keyFormDictionary, out var translation))
            Log.Warning("Key is not find: " + keyFormDictionary);
        else if (translation.Length == 0)
            Log.Warning($"Key {keyFormDictionary} not found");
        else
            return translation;

        return null;
    }
}
