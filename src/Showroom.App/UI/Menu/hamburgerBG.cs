/*
 * Paints the background when enabled and again at view mode changes, except that the Apt and POI
 * modes leave the colour as it was.
 */
namespace Showroom.App.UI.Menu;

/// <summary>Colours the menu button's background for the views of the site.</summary>
public sealed class hamburgerBG : Component
{
    public Colour disableColor { get; set; }

    /// <summary>
    /// Looked up at first use, then kept.
    /// </summary>
    private Picture imageBg => field ??= Owner.Require<Picture>();

    protected override void OnEnabled() => Paint(KavoContext.getCurrentMode());

    protected override void OnStart() => KavoContext.onViewModeChanged += (mode, _) => Paint(mode);

    private void Paint(VIEW_MODE mode)
    {
        if (mode is not (VIEW_MODE.Apt or VIEW_MODE.POI))
            imageBg.Colour = disableColor;
    }
}
