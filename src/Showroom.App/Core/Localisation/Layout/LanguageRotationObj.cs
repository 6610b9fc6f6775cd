namespace Showroom.App.Core.Localisation.Layout;

/// <summary>Gives a box a rotation, in degrees, for each direction.</summary>
public sealed class LanguageRotationObj : LanguageListener
{
    public required Box target { get; init; }

    public Vector3 _ltrRotation { get; set; }

    public Vector3 _rtlRotation { get; set; }

    protected override void Apply() => target.Owner.Euler = ByDirection(_ltrRotation, _rtlRotation);
}
