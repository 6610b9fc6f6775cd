/*
 * Gathers one orientation's widgets so that the criteria can be shown on them in one call. Show
 * leaves the selected tab alone, and searchBarCanvas relies on the panel's owner having a parent.
 */
namespace Showroom.App.UI.Search;

/// <summary>The widgets of the search panel as laid out for one orientation.</summary>
public sealed record SearchBarTwin(
    SearchBarTransform searchBarTransform,
    SerchCategories serchCategories,
    RoomButtonsController roomButtonsController,
    SliderFloorMobile sliderFloorMobile,
    SliderBudgetMobile sliderBudgetMobile,
    TogleAvailable togleAvailable)
{
    public SceneObject searchBarCanvas => searchBarTransform.Owner.Parent!;

    public void Show(SearchBarEntity criteria)
    {
        // With applyRoomRange false the buttons are redrawn without calling SetBedroomRoomRange.
        roomButtonsController.setRoomButtonActive(criteria.FilteredBeadrooms, applyRoomRange: false);
        sliderFloorMobile.setSliderValueChanged(criteria.MinFloor, criteria.MaxFloor);
        sliderBudgetMobile.ShowBudgetOf(criteria);
        sliderBudgetMobile.SetAvailabilytyState(criteria.AvailableOnly);
        togleAvailable.SetToggleState(criteria.AvailableOnly);
    }
}
