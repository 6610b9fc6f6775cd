namespace Showroom.App.UI.Hub;

// Painting the apartments that match the search.
public sealed partial class UIManagerMobile
{
    public void checkFilter()
    {
        if (!Screens.IsSearchOn || World.searchBarEntity is not { } criteria || CurrentBuilding is not { } building)
            return;

        // A building whose list never arrived has no matches; those of the last building must not linger.
        var apartments = Globals.Props.GetValueOrDefault(building.buildingID) ?? [];
        apartments.filterApts(criteria);
        if (building.Owner.Active)
            building.colorFilteredApts(Globals.PropsFiltered);
    }

    public void SearchButtonClicked()
    {
        checkFilter();
        Screens.ShowHideSearchButton(false);
        Screens.ArrowEntrance.Active = false;
    }

    public void onSetPriceRange() => checkFilter();

    public void onSetFloorRange() => checkFilter();

    public void onSetBedroomRoomRange(bool[] bedrooms) => checkFilter();

    public void onAvailabilityChanged() => checkFilter();

    /// <summary>The sale and rent switches repaint through <see cref="SetRentSale"/> instead.</summary>
    public void onSetRentSale(bool forSale, bool forRent)
    {
    }

    public void SetPriceRange() => checkFilter();

    public void searchValues() => checkFilter();

    public void SetBedroomRoomRange(bool runFilter)
    {
        if (runFilter)
            checkFilter();
    }

    public void SetRentSale(bool onRent, bool onSale, bool runFilter)
    {
        BuildingManager.filteredState = onRent ? BBsstate.FILTEREDrent : BBsstate.FILTEREDsale;
        if (runFilter)
            checkFilter();
    }

    public IEnumerable<Wait> HideSearch_Courutine()
    {
        yield return Wait.EndOfFrame;
        Screens.searchButton.Active = true;
    }
}
