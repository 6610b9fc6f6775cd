namespace Showroom.App.Core.Localisation.Layout;

/// <summary>Gives a box anchors and a pivot for each direction.</summary>
public sealed class LanguageSwitchAnchor : LanguageListener
{
    public AnchorSetting? _ltrAnchor { get; set; }

    public AnchorSetting? _rtlAnchor { get; set; }

    public Box? _targetTransform { get; set; }

    /// <summary>Keeps the target's present anchors as those for left to right.</summary>
    public void getLTR() => _ltrAnchor = PresentAnchors();

    /// <summary>Keeps the target's present anchors as those for right to left.</summary>
    public void getRTL() => _rtlAnchor = PresentAnchors();

    protected override void Apply()
    {
        if (_ltrAnchor is null || _rtlAnchor is null || _targetTransform is not { } box)
            Log.Error($"Error Component {Owner.Name} not set");
        else
            (box.LowAnchor, box.HighAnchor, box.Pivot) = ByDirection(_ltrAnchor, _rtlAnchor);
    }

    private AnchorSetting? PresentAnchors() => _targetTransform is { } box ? new(box.LowAnchor, box.HighAnchor, box.Pivot) : null;
}
