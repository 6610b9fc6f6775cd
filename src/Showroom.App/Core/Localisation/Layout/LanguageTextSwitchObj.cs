namespace Showroom.App.Core.Localisation.Layout;

/// <summary>Fills a label with one of two texts of its own, and aligns it.</summary>
public sealed class LanguageTextSwitchObj : LanguageAllignObj
{
    public string ltrString { get; set; } = "";

    public string rtlString { get; set; } = "";

    protected override void Apply()
    {
        base.Apply();
        Text?.Text = LanguageManager.IsHebrew ? rtlString : ltrString;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (LanguageManager.isInited)
            Apply();
    }
}
