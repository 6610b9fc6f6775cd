namespace Showroom.App.Core.Localisation.Layout;

/// <summary>Gives a label an alignment of its own for each direction.</summary>
public sealed class LanguageTextAlign : LanguageText
{
    public Align _ltrAlignmentOptions { get; set; } = Align.Left;

    public Align _rtlAlignmentOptions { get; set; } = Align.Right;

    protected override void Apply() => AlignTo(ByDirection(_ltrAlignmentOptions, _rtlAlignmentOptions));
}
