using static Showroom.App.UI.Menu.MenuButtonsManager;

namespace Showroom.App.UI.Hub;

// Which of the main buttons each view mode shows.
public sealed partial class UIManagerMobile
{
    /// <summary>Applies one set of buttons; whatever is not asked for is hidden.</summary>
    /// <param name="floorScroller">The floor picker decides for itself, by the view mode.</param>
    /// <param name="toursButton">Shows the arrow over the building's entrance.</param>
    /// <param name="updatedScroller">Has no effect.</param>
    /// <param name="searchBar">The state the search panel is in; an open one is switched off.</param>
    public void showUI(
        bool menuButton = false,
        bool floorScroller = false,
        bool toursButton = false,
        bool searchButton = false,
        bool closeOpenCard = false,
        bool updatedScroller = false,
        bool backToOverview = false,
        bool backToFloor = false,
        SearchBarTransform.BarState searchBar = SearchBarTransform.BarState.Close)
    {
        Screens.menuButtonsManager.UpdateMenuButtonsState(menuButton ? MenuButtonsStatus.Show_Hamburger : MenuButtonsStatus.Hide);
        Screens.ShowHideSearchButton(searchButton);
        Screens.ShowHideFloorsScroller(floorScroller);
        Screens.ArrowEntrance.Active = toursButton;
        if (!World.oneBuildingProject)
            Screens.ShowHideBackToOverviewButton(backToOverview);

        Screens.ShowHideBackToOverviewFloor(backToFloor);
        if (closeOpenCard)
            closeOpenedCard();

        if (searchBar == SearchBarTransform.BarState.Open)
            Screens.Clicked_Search_Button_Off();

        Card.LessInfoClicked();
    }

    public void KavoContext_onViewModeChanged(VIEW_MODE newViewMode, VIEW_MODE previewsMode)
    {
        switch (newViewMode)
        {
            case VIEW_MODE.BuildingOverview when !World.oneBuildingProject:
                Screens.allProjectsMobileScreen.SctivateMyself();
                showUI(menuButton: true, closeOpenCard: true);
                Screens.FullCloseSearchBar();
                Screens.IsSearchOn = false;
                Screens.EnableInfoBTN();
                Screens.EnableDisableStreets(true);
                break;
            case VIEW_MODE.BuildingNav:
                var fromFloor = previewsMode == VIEW_MODE.Floor;
                ShowNavigationButtons(fromFloor && CardShowsSelection, fromFloor && World.curAptVO is not null);
                break;
            case VIEW_MODE.Floor:
                showUI(menuButton: true, floorScroller: true, backToFloor: true);
                // A leaving card's floor-plan button can still be hit after the search has been opened.
                Screens.PutSearchBarAside();
                HideOverviewAids();
                break;
            case VIEW_MODE.Apt:
                showUI(closeOpenCard: true);
                HideOverviewAids();
                break;
            case VIEW_MODE.POI:
                ShowLocationButtons();
                break;
        }

        // Only a building or a floor has a neighbourhood to go out to, and only the neighbourhood a way back from it.
        Screens.ShowHideLocationButton(newViewMode is VIEW_MODE.BuildingNav or VIEW_MODE.Floor);
        Screens.ShowHideLocationView(newViewMode == VIEW_MODE.POI);
    }

    public void OnBackbuttonClickedAllAptAndWishList()
    {
        if (KavoContext.isCurrentMode(VIEW_MODE.BuildingNav))
            ShowNavigationButtons();
    }

    private static void HideOverviewAids()
    {
        Screens.DisableInfoBTN();
        Screens.EnableDisableStreets(false);
    }

    /// <summary>
    /// Out in the neighbourhood the building's and floor's controls would lead nowhere, so only the way back shows, and the
    /// compass to orbit by. An open card or search is put aside, to come back with the building.
    /// </summary>
    private void ShowLocationButtons()
    {
        cardBeforeLocation = Card.isCardShown;
        showUI(closeOpenCard: true);
        Screens.PutSearchBarAside();
        HideOverviewAids();
        Screens.CompassArrow.Active = true;
    }

    /// <summary>The card of the selected apartment is on show.</summary>
    private bool CardShowsSelection => World.curAptVO is { } apt && Card.isCardShown && Card.AptEntity.kavoPropID == apt.kavoPropID;

    /// <param name="keepCard">
    /// Back from a floor the apartment stays selected, and the building opens its card again once the floors have settled.
    /// Taking the card out meanwhile would only blink it away for that moment, so it stays.
    /// </param>
    /// <param name="cardReturns">
    /// The card comes back, so the buttons it covers are put away again as opening a card does, or they would show for
    /// the frames until it does, also when another floor had taken the card away.
    /// </param>
    private void ShowNavigationButtons(bool keepCard = false, bool cardReturns = false)
    {
        HideOverviewAids();
        Screens.allProjectsMobileScreen.SetActiveMyself(true);
        Screens.searchButton.Active = true;
        showUI(menuButton: true, toursButton: true, searchButton: true, closeOpenCard: !keepCard, backToOverview: true);
        if (!keepCard && !cardReturns)
            return;

        Screens.ShowHideSearchButton(false);
        Screens.ArrowEntrance.Active = false;
    }
}
