/*
 * Moves the listed parts between two layers as the view mode changes, BuildNav for a building or
 * floor view and BuildDef for the rest. It listens only while enabled, and a tap counts only in
 * the overview of an active app.
 */
namespace Showroom.App.World;

/// <summary>A building's light model: tapped in the overview, and out of the way of taps once a building is entered.</summary>
public sealed class ClickableLowpoly : Component, Iclickable
{
    public bool AvailableToClick { get; set; }
    public int BuildDef { get; set; } = Layers.Default;
    public int BuildNav { get; set; } = Layers.IgnoreRaycast;
    public List<SceneObject> ListForLayer { get; init; } = [];

    public void click()
    {
        if (!UIManagerMobile.Instance.appIsActivate || !KavoContext.isCurrentMode(VIEW_MODE.BuildingOverview))
            return;

        // The building becomes current before the enter button is pressed in code.
        MapManager.instance.buildings.cycleToBuilding(Owner);
        CanvasManagerMobile.instance.Clicked_Enter_Button();
    }

    protected override void OnEnabled()
    {
        KavoContext.onViewModeChanged += SetLayers;
        // Mode changes during a disabled spell were not heard, so the present mode is applied at
        // once.
        SetLayers(KavoContext.getCurrentMode());
    }

    protected override void OnStart() => SetLayers(VIEW_MODE.BuildingOverview);

    protected override void OnDisabled() => KavoContext.onViewModeChanged -= SetLayers;

    private void SetLayers(VIEW_MODE mode, VIEW_MODE previous = VIEW_MODE.NULL)
    {
        foreach (var part in ListForLayer)
            part.Layer = mode is VIEW_MODE.BuildingNav or VIEW_MODE.Floor ? BuildNav : BuildDef;
    }
}
