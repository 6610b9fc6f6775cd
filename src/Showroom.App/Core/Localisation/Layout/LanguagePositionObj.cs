/*
 * Caches its own object's box on waking, because Apply writes to it; Apply sets the offset to the
 * position ByDirection picks, without its Z.
 */
namespace Showroom.App.Core.Localisation.Layout;

/// <summary>Gives its box an anchored position for each direction.</summary>
public sealed class LanguagePositionObj : LanguageListener
{
    private Box _targetRect = null!;

    public Vector3 _ltrPosition { get; set; }

    public Vector3 _rtlPosition { get; set; }

    protected override void OnWake() => _targetRect = Owner.Require<Box>();

    protected override void Apply() => _targetRect.Offset = ByDirection(_ltrPosition, _rtlPosition).AsVector2();
}
