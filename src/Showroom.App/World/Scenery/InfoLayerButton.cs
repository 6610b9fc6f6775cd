/*
 * Flips the street names through MapManager and then draws itself from the map's flag, holding no
 * state of its own that could drift from it.
 */
namespace Showroom.App.World.Scenery;

/// <summary>The button that shows and hides the street names.</summary>
public sealed class InfoLayerButton : Component
{
    public required Picture icon { get; init; }
    public required Picture iconBG { get; init; }
    public required Artwork iconEnable { get; init; }
    public required Artwork iconDisable { get; init; }
    public Colour colorEn { get; init; }
    public Colour colorDis { get; init; }

    public void OnInfoLayerButtonClick()
    {
        MapManager.instance.EnableStreetsName(!MapManager.instance.StreetsIsEnable);
        UpdButton();
    }

    public void UpdButton()
    {
        // Does nothing while no map has woken, since this button may be enabled earlier.
        if (MapManager.instance is { } site)
            (icon.Source, iconBG.Colour) = site.StreetsIsEnable ? (iconEnable, colorEn) : (iconDisable, colorDis);
    }

    protected override void OnEnabled() => UpdButton();
}
