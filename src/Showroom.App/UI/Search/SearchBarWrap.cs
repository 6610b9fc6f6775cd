/*
 * Holds a portrait and a landscape set of the same widgets and works on the one that isLandscape
 * selects. When the screen turns, it notes the old twin's state, hides it, activates the other
 * canvas, and then restores the open state, the tab and the criteria there. The criteria come from
 * the shared SearchBarEntity, so only the open state and the tab are carried from twin to twin.
 * Turns are ignored until OnStart has run.
 */
namespace Showroom.App.UI.Search;

/// <summary>Keeps one twin of the search panel current, and carries its state over when the screen turns.</summary>
public sealed class SearchBarWrap : OrientationListener
{
    /// <summary>
    /// Starts as false, which matches OnStart making the portrait canvas the active one.
    /// </summary>
    private bool isLandscape;

    public required SearchBarTransform searchBarTransformPortrait { get; init; }
    public required SearchBarTransform searchBarTransformLandscape { get; init; }
    public required SerchCategories serchCategoriesPortrait { get; init; }
    public required SerchCategories serchCategoriesLandscape { get; init; }
    public required RoomButtonsController roomButtonsControllerPortrait { get; init; }
    public required RoomButtonsController roomButtonsControllerLandscape { get; init; }
    public required SliderFloorMobile sliderFloorMobilePortrait { get; init; }
    public required SliderFloorMobile sliderFloorMobileLandscape { get; init; }
    public required SliderBudgetMobile sliderBudgetMobilePortrait { get; init; }
    public required SliderBudgetMobile sliderBudgetMobileLandscape { get; init; }
    public required TogleAvailable togleAvailablePortrait { get; init; }
    public required TogleAvailable togleAvailableLandscape { get; init; }

    public SearchBarTransform SearchBarTransformCurrent => searchBarTransformCurrent;
    public bool IsInitialization { get; private set; }

    private static SearchBarEntity searchBarEntity => WorldGlobals.instance.searchBarEntity;

    private SceneObject searchBarCanvasPortrait => searchBarTransformPortrait.Owner.Parent!;
    private SceneObject searchBarCanvasLandscape => searchBarTransformLandscape.Owner.Parent!;
    /// <summary>
    /// Worked out at each read, so this and the other Current properties switch twins the moment
    /// isLandscape changes.
    /// </summary>
    private SearchBarTransform searchBarTransformCurrent => Current(searchBarTransformPortrait, searchBarTransformLandscape);
    private SerchCategories serchCategoriesCurrent => Current(serchCategoriesPortrait, serchCategoriesLandscape);
    private RoomButtonsController roomButtonsControllerCurrent =>
        Current(roomButtonsControllerPortrait, roomButtonsControllerLandscape);
    private SliderFloorMobile sliderFloorMobileCurrent => Current(sliderFloorMobilePortrait, sliderFloorMobileLandscape);
    private SliderBudgetMobile sliderBudgetMobileCurrent => Current(sliderBudgetMobilePortrait, sliderBudgetMobileLandscape);
    private TogleAvailable togleAvailableCurrent => Current(togleAvailablePortrait, togleAvailableLandscape);

    /// <summary>
    /// True from the start of an opening slide, since the state changes before the box moves.
    /// </summary>
    public bool GetSearchState() => searchBarTransformCurrent.CurrentBarState == SearchBarTransform.BarState.Open;

    public void SetSearchBarOrientation(ScreenOrientation orientation)
    {
        // Read before BarHide, which sets the state to Close.
        var wasOpen = GetSearchState();
        // Kept in locals because the Current properties may point to the other twin further down.
        var (searchBarTransformLast, serchCategoriesLast) = (searchBarTransformCurrent, serchCategoriesCurrent);
        searchBarTransformLast.BarHide();

        // When Pick gives no canvas, isLandscape stays as it is and the twin just hidden is the
        // one restored below.
        if (orientation.Pick(searchBarCanvasPortrait, searchBarCanvasLandscape) is { } canvas)
        {
            // Has to come before BarShow, which does nothing while its owner is not live.
            canvas.Active = true;
            isLandscape = orientation.IsLandscape();
        }

        // The pattern covers both modes, so a bar that was open comes back in either of them and
        // stays closed in any other.
        if (wasOpen && WorldGlobals.instance.curMode is VIEW_MODE.BuildingNav or VIEW_MODE.Floor)
            searchBarTransformCurrent.BarShow();
        // Comes after the activation, because enabling SerchCategories selects tab 0. If tab 2 was
        // chosen in portrait, landscape opens on tab 2 as well.
        serchCategoriesCurrent.ClickOnCategory(serchCategoriesLast.CategoryIndexCurrent);
        ShowCriteria();
    }

    protected override void OnStart()
    {
        searchBarCanvasPortrait.Active = true;
        searchBarCanvasLandscape.Active = false;
        // Set before the first call so that later turns are acted on; the call then fits the panel
        // to the orientation the screen has now.
        IsInitialization = true;
        SetSearchBarOrientation(Screen.Orientation);
    }

    protected override void OnOrientation(ScreenOrientation orientation)
    {
        if (IsInitialization)
            SetSearchBarOrientation(orientation);
    }

    private T Current<T>(T portrait, T landscape) => isLandscape ? landscape : portrait;

    private void ShowCriteria()
    {
        roomButtonsControllerCurrent.setRoomButtonActive(searchBarEntity.FilteredBeadrooms, applyRoomRange: false);
        sliderFloorMobileCurrent.setSliderValueChanged(searchBarEntity.MinFloor, searchBarEntity.MaxFloor);
        sliderBudgetMobileCurrent.ShowBudgetOf(searchBarEntity);
        sliderBudgetMobileCurrent.SetAvailabilytyState(searchBarEntity.AvailableOnly);
        togleAvailableCurrent.SetToggleState(searchBarEntity.AvailableOnly);
    }
}
