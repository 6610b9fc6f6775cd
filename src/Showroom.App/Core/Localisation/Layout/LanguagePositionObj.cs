namespace Showroom.App.Core.Localisation.Layout;

/// <summary>Gives its box an anchored position for each direction.</summary>
public sealed class LanguagePositionObj : LanguageListener
{
    public Vector3 _ltrPosition { get; set; }

    public Vector3 _rtlPosition { get; set; }

    protected override void Apply() => Owner.Require<Box>().Offset = ByDirection(_ltrPosition, _rtlPosition).AsVector2();
}
