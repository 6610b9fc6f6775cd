namespace Showroom.App.Core.Localisation.Layout;

/// <summary>A language component that works on the label of its own object, on the screen or in the world.</summary>
public abstract class LanguageText : LanguageListener
{
    private IText? text;

    public enum typeText { None, Text, MeshText, WorldText, UiText }

    /// <summary>Every label is a rich text, so the two simple kinds never occur.</summary>
    public typeText typeObj => Text switch
    {
        null => typeText.None,
        Label => typeText.UiText,
        _ => typeText.WorldText,
    };

    protected IText? Text => text is Component { IsGone: false } ? text : text = Owner.Get<IText>();

    protected void AlignTo(Align alignment)
    {
        if (Text is { } label)
            label.Align = alignment;
        else
            Log.Warning("No text component");
    }
}
