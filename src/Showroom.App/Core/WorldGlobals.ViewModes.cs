namespace Showroom.App.Core;

// What each view mode shows of the scene: which models, camera and sky.
public sealed partial class WorldGlobals
{
    private static Buildings SiteBuildings => MapManager.instance.buildings;

    public void onViewModeChanged(VIEW_MODE newViewMode, VIEW_MODE previewsMode)
    {
        // The apartment and the neighbourhood are places of their own.
        if (newViewMode is VIEW_MODE.Apt or VIEW_MODE.POI || previewsMode is VIEW_MODE.Apt or VIEW_MODE.POI)
            Stage.Current.SceneChanged();
        if (previewsMode is VIEW_MODE.Apt or VIEW_MODE.POI)
            ReturnToSite(previewsMode);

        curMode = newViewMode;
        switch (newViewMode)
        {
            case VIEW_MODE.BuildingOverview:
                EnterOverview(previewsMode);
                break;
            case VIEW_MODE.BuildingNav:
                EnterNavigation(previewsMode);
                break;
            case VIEW_MODE.Floor:
                EnterFloor(previewsMode);
                break;
            case VIEW_MODE.Apt:
                ShowBuilding(false);
                Stage.Current.Sky = skyboxApt;
                ShowNavButton(false);
                break;
            case VIEW_MODE.POI:
                EnterNeighbourhood();
                break;
        }
    }

    private void ReturnToSite(VIEW_MODE from)
    {
        MapManager.instance.showMain(true);
        ShowBuilding(true);
        if (from == VIEW_MODE.POI)
            currentBuildingManager.lookAtBuilding();
    }

    private void EnterOverview(VIEW_MODE from)
    {
        if (from != VIEW_MODE.Gallery)
        {
            MouseCameraController.instance.setCameraOptions(CameraOptions.obj.OverView, false, false);
            SiteBuildings.getCurrentBuilding().setAsCameraTarget();
        }

        SiteBuildings.setAllBuildingLowPoly(true);
        Stage.Current.Sky = skybox;
    }

    private void EnterNavigation(VIEW_MODE from)
    {
        Stage.Current.Sky = skybox;
        currentBuildingManager.SetLayerAllFloor();
        switch (from)
        {
            case VIEW_MODE.Apt or VIEW_MODE.POI:
                ShowNavButton(true);
                break;
            case VIEW_MODE.Floor:
                currentBuildingManager.RestoreAllFloors();
                currentBuildingManager.lookAtBuilding();
                ShowNavButton(true);
                MapManager.instance.ShowMainBuildingMArker();
                break;
            case VIEW_MODE.BuildingOverview:
                SiteBuildings.cycleToBuilding(SiteBuildings.getCurrentBuilding().lowPolyBuilding);
                SiteBuildings.setCurrentBuildingAsSelected();
                ShowNavButton(true);
                if (!oneBuildingProject)
                    cameraControl.Require<OrbitTransformController>().stopOrbitingTarget();
                break;
        }

        cameraControl.Active = true;
    }

    private void EnterFloor(VIEW_MODE from)
    {
        uiManager.updateScrollerFloorsList();
        Stage.Current.Sky = skybox;
        if (from == VIEW_MODE.BuildingNav)
        {
            currentBuildingManager.ShowFloor();
            ShowNavButton(false);
        }
        else if (from == VIEW_MODE.POI)
        {
            // Looking at the building again has painted it as on entering it: the floor takes its colours and label back.
            currentBuildingManager.RepaintFloor();
        }

        SiteBuildings.HideAllMarkers();
    }

    /// <summary>
    /// Rises over the current building on the side the user was looking from; the orbit rig's reset for the view then stands
    /// the camera off at its default distance. The arrows to the next building would only lead into it, so they go.
    /// </summary>
    private void EnterNeighbourhood()
    {
        ShowNavButton(false);
        var view = CameraOptions.obj.Neighbourhood;
        if (currentBuildingManager is { } building)
            view.FlyTo(building.ShellCentre, view.targetRotation with { Y = _camera.Owner.Euler.Y });
    }

    private void ShowBuilding(bool shown)
    {
        currentBuildingManager.Owner.Parent!.Active = shown;
        cameraMainBuild.Enabled = shown;
    }

    private void ShowNavButton(bool shown) => CanvasManagerMobile._navButton.Active = shown;
}
