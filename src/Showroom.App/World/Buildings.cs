/*
 * Holds an index into the site's buildings and moves it by arrow steps, a tapped light model or a
 * tapped marker. Each route settles the index first and then hands the building to chooseBuilding,
 * which points the camera, the current manager and the map at it. The marker route also swaps the
 * models here: all go light, then the chosen one detailed.
 */
namespace Showroom.App.World;

/// <summary>The site's buildings, and which of them is the current one.</summary>
public sealed class Buildings
{
    public required Building[] buildings { get; init; }

    /// <summary>
    /// An index into buildings, so the starting value is the second entry and the array needs at
    /// least two.
    /// </summary>
    public int currentBuilding { get; set; } = 1;

    public int CurrentBuilding => currentBuilding;

    public static void ShowMarker(SceneObject marker) => marker.Active = true;

    public static void HideMarker(SceneObject marker) => marker.Active = false;

    public Building getCurrentBuilding() => buildings[currentBuilding];

    public int cycleToNextBuilding()
    {
        if (KavoContext.isCurrentMode(VIEW_MODE.BuildingNav))
            Log.Info($"View_mode{KavoContext.getCurrentMode()}");
        return Cycle(+1);
    }

    public int cycleToPreviewBuilding() => Cycle(-1);

    /// <summary>
    /// Leaves currentBuilding alone yet passes it to the map, so callers set the index before
    /// calling.
    /// </summary>
    public void chooseBuilding(Building building)
    {
        building.lowPolyBuilding.Active = true;
        building.setAsCameraTarget();
        WorldGlobals.instance.currentBuildingManager = building.highPolyBuilding;
        building.highPolyBuilding.AskForMissingList();
        RESTModule.Instance.RecheckWishList();
        MapManager.instance.SelectedBuilding(building.lowPolyBuilding);
        MapManager.instance.SelectedBuilding(currentBuilding);
        // Showing all before hiding one brings back the marker of the building chosen before.
        ShowAllMarkers();
        HideMarker(building.buildingMarker.Owner);
    }

    public void cycleToBuilding(SceneObject lowPoly)
    {
        // A model that matches no building leaves the index as it was, and the current building is
        // chosen again.
        if (Array.FindLastIndex(buildings, building => building.lowPolyBuilding == lowPoly) is >= 0 and var index)
            currentBuilding = index;
        chooseBuilding(getCurrentBuilding());
    }

    public void setCurrentBuildingByMarker(SceneObject marker)
    {
        WorldGlobals.instance.orbitController.stopOrbitingTarget();
        // Unlike a light model, an unknown marker ends the call with the selection unchanged,
        // though orbiting has already stopped.
        if (Array.FindLastIndex(buildings, building => building.buildingMarker.Owner == marker) is not (>= 0 and var index))
            return;

        currentBuilding = index;
        setCurrentBuildingAsSelected();
        chooseBuilding(getCurrentBuilding());
    }

    public void setCurrentBuildingAsSelected()
    {
        WorldGlobals.instance.currentBuildingManager = getCurrentBuilding().highPolyBuilding;
        // The current building is made light here too, so its detailed model has to be set
        // afterwards.
        setAllBuildingLowPoly(showMarker: false);
        SetCurHighpoly();
    }

    public void setAllBuildingLowPoly(bool showMarker)
    {
        if (showMarker)
            ShowAllMarkers();
        foreach (var building in buildings)
            building.setLowPoly();
    }

    public void SetCurHighpoly() => getCurrentBuilding().setHighPoly();

    public void ShowAllMarkers() => Array.ForEach(buildings, building => ShowMarker(building.buildingMarker.Owner));

    public void HideAllMarkers() => Array.ForEach(buildings, building => HideMarker(building.buildingMarker.Owner));

    public void HideCurrentBuildingMarker()
    {
        ShowAllMarkers();
        HideMarker(getCurrentBuilding().buildingMarker.Owner);
    }

    private int Cycle(int step)
    {
        // Outside BuildingNav the arrows change nothing and the caller gets the present index
        // back.
        if (!KavoContext.isCurrentMode(VIEW_MODE.BuildingNav))
            return currentBuilding;

        WorldGlobals.instance.orbitController.stopOrbitingTarget();
        // Adding the length keeps the remainder from going negative: with 4 buildings, a step of
        // -1 from 0 gives 3, and +1 from 3 gives 0.
        currentBuilding = (currentBuilding + step + buildings.Length) % buildings.Length;
        chooseBuilding(getCurrentBuilding());
        return currentBuilding;
    }
}
