using System.Globalization;

namespace Showroom.App.Core.Localisation.Layout;

/// <summary>Lets the first character typed into a field decide which way the field runs.</summary>
public sealed class SetLtrRtlModeText : Component
{
    public required TextField InputField { get; init; }

    /// <summary>The category of the letters that run from the right; Hebrew's by default.</summary>
    public UnicodeCategory cat { get; set; } = UnicodeCategory.OtherLetter;

    protected override void OnFrame()
    {
        if (InputField.Text is [var first])
            InputField.Display.RightToLeft = char.GetUnicodeCategory(first) == cat;
    }
}
