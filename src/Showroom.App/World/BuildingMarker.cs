namespace Showroom.App.World;

/// <summary>The sign over a building. It turns its forward axis to the camera, and a tap on it enters the building.</summary>
public sealed class BuildingMarker : Component, Iclickable
{
    public bool AvailableToClick { get; set; }

    public void click()
    {
        if (!KavoContext.isCurrentMode(VIEW_MODE.BuildingOverview))
            return;

        MapManager.instance.buildings.setCurrentBuildingByMarker(Owner);
        CanvasManagerMobile.instance.Clicked_Enter_Button();
    }

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Owner.Face(camera.Owner.Position);
    }
}
