/*
 * Switches the shared criteria to the current building, then announces them to the panel's
 * widgets. A building with apartments gets its stored or fresh criteria, its actual ranges and its
 * ID, in that order, and is saved. One without gets an empty ID, which turns saving off.
 */
namespace Showroom.App.UI.Search;

/// <summary>Prepares the current building's search criteria each time the search panel opens.</summary>
public sealed class SearchBarHelper : Component
{
    public void OnClickedSearchButtons()
    {
        var searchBarEntity = WorldGlobals.instance.searchBarEntity;

        var buildingId = WorldGlobals.instance.currentBuildingManager.buildingID;
        if (Globals.Props.GetValueOrDefault(buildingId) is { Count: > 0 } apartments)
        {
            if (searchBarEntity.GetEntityByBuildId(buildingId) is null)
                searchBarEntity.StartAfresh();
            // Comes after loading, which would otherwise put back the ranges stored earlier. Only
            // the ranges are narrowed here; the chosen budget and floors stay as loaded or reset.
            Span(searchBarEntity, apartments);
            SetEntityValues(searchBarEntity, buildingId);
            searchBarEntity.SaveSearchBarEntity();
        }
        else
        {
            // Otherwise whatever is pressed here would be saved over the last building's search.
            SetEntityValues(searchBarEntity, "");
            searchBarEntity.CountRooms = [];
        }

        searchBarEntity.UpdateSearchBarEntity();
    }

    public void SetEntityValues(SearchBarEntity searchBarEntity, string buildingId)
    {
        Log.Info("SetEntityValues");
        searchBarEntity.BuildingID = buildingId;
    }

    private static void Span(SearchBarEntity criteria, AptEntityList apartments)
    {
        criteria.CountRooms = apartments.CountRooms();
        // Min and Max throw on an empty list of numbers, so the caller checks the count first.
        criteria.MinFloorRange = apartments.Min(apt => apt.floorNum);
        criteria.MaxFloorRange = apartments.Max(apt => apt.floorNum);
        criteria.MinBudgetRange = apartments.Min(apt => apt.salePrice);
        criteria.MaxBudgetRange = apartments.maxSalePrice();
    }
}
