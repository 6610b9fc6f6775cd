namespace Showroom.App.Core.Localisation.Layout;

/// <summary>Gathers a stack's members at one place for each direction.</summary>
public sealed class LanguageLayoutAlign : LanguageListener
{
    public required Stack _layoutGroup { get; init; }

    public Align _ltrAnchor { get; set; } = Align.Left;

    public Align _rtlAnchor { get; set; } = Align.Right;

    protected override void Apply() => _layoutGroup.Align = ByDirection(_ltrAnchor, _rtlAnchor);
}
