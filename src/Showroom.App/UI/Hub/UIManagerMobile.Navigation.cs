namespace Showroom.App.UI.Hub;

// From the opening screen to the site, its buildings and their floors, and back.
public sealed partial class UIManagerMobile
{
    private const float FloorPlanGateSeconds = 1;

    private Routine? pickerRebuild;

    /// <summary>The unit card was open when the user went out to the neighbourhood.</summary>
    private bool cardBeforeLocation;

    /// <summary>The opening screen has been left; until then taps on buildings are ignored.</summary>
    public bool appIsActivate { get; private set; }

    /// <summary>False for a moment after the floor-plan button, which shuts that button and the way into an apartment.</summary>
    public bool unitClicked { get; private set; } = true;

    private static FloorsScrollerWrap FloorPicker => Screens.floorScrollerWrap;

    public void onClickedfingerButton()
    {
        openScreenContinueButton.Active = false;
        Screens.ContinueFromOpenScreen(false);
        World.incrementAppUsageCounter();
        if (KavoContext.isCurrentMode(VIEW_MODE.BuildingOverview))
            Screens.allProjectsMobileScreen.SctivateMyself();

        appIsActivate = true;
    }

    public void continueToMainSceneScreen()
    {
        World.incrementAppUsageCounter();
        changeToBuildingOverview();
    }

    public void showOpenScreenContinueButton()
    {
        openScreenContinueButton.Active = true;
        openScreenLoadingText.Active = false;
    }

    public void changeToBuildingOverview() => KavoContext.changeMode(VIEW_MODE.BuildingOverview);

    /// <summary>The terms of use have come up, which asks nothing of the hub.</summary>
    public void openAgreementScreen()
    {
    }

    public void onMainEnterClicked()
    {
        KavoContext.changeMode(VIEW_MODE.BuildingNav);
        if (CurrentBuilding is { } building)
            FloorPicker.InitScrollers(building.FloorsCount, building.MinFloorIndex);
    }

    public void GoToFloor(int _floorNum)
    {
        Report("ShowFloor", new() { floor = _floorNum });
        if (CurrentBuilding is not { Owner.Active: true } building || !KavoContext.isCurrentMode(VIEW_MODE.Floor))
            return;

        FloorPicker.UpdateScrollers();
        if (_floorNum != building.CurrentFloorIndex)
            closeOpenedCard();

        building.showFloor(_floorNum);
    }

    public void onFloorScrollerRestartButton()
    {
        FloorPicker.UpdateScrollers();
        if (IsBusy || KavoContext.isCurrentMode(VIEW_MODE.BuildingNav))
            return;

        // As every way out of a floor does, this takes the card out of floor mode; and reopening the card is no tap, so it
        // cannot make a double tap into the apartment.
        BackFromFloor();
        AptBehavior.currentApt?.Select();
    }

    public void floorPlanClicked()
    {
        if (IsBusy || !unitClicked)
            return;

        if (KavoContext.isCurrentMode(VIEW_MODE.BuildingNav))
        {
            SwitchTo(VIEW_MODE.Floor);
            Screens.unitCardWrap.EnterFloorMode();
        }
        else if (KavoContext.isCurrentMode(VIEW_MODE.Floor))
        {
            SwitchTo(VIEW_MODE.BuildingNav);
            Screens.unitCardWrap.ExitFloorMode();
        }

        unitClicked = false;
        After(Wait.Seconds(FloorPlanGateSeconds), () => unitClicked = true);

        static void SwitchTo(VIEW_MODE mode)
        {
            KavoContext.changeMode(mode);
            Screens.ShowHideBackToOverviewButton(mode == VIEW_MODE.BuildingNav);
            Screens.ShowHideBackToOverviewFloor(mode == VIEW_MODE.Floor);
        }
    }

    public void BackFromFloor()
    {
        if (IsBusy)
            return;

        KavoContext.changeMode(VIEW_MODE.BuildingNav);
        Screens.unitCardWrap.ExitFloorMode();
    }

    public void backToOverviewClicked()
    {
        if (IsBusy)
            return;

        Screens.unitCardWrap.ExitFloorMode();
        if (!KavoContext.isCurrentMode(VIEW_MODE.BuildingNav))
            return;

        CurrentBuilding?.cleanAptsMarkers();
        KavoContext.changeMode(VIEW_MODE.BuildingOverview);
        Screens._navButton.Active = false;
    }

    public void locationButtonClicked()
    {
        if (KavoContext.isCurrentMode(VIEW_MODE.Floor, VIEW_MODE.BuildingNav))
            KavoContext.changeMode(VIEW_MODE.POI);
    }

    /// <summary>From the neighbourhood back to the building or floor it was entered from, as leaving an apartment does.</summary>
    public void BackFromLocation()
    {
        if (!KavoContext.isCurrentMode(VIEW_MODE.POI))
            return;

        KavoContext.changeToPreviewsMode();
        if (!cardBeforeLocation)
            Screens.ToOpenSearch();
        else if (KavoContext.isCurrentMode(VIEW_MODE.BuildingNav))
            AptBehavior.currentApt?.Select();
        else if (KavoContext.isCurrentMode(VIEW_MODE.Floor))
            Run(BringCardBackOnceStill());
    }

    public void AllProjectClick()
    {
        if (KavoContext.isCurrentMode(VIEW_MODE.Floor))
            onFloorScrollerRestartButton();

        if (CurrentBuilding is { Owner.Active: true } building)
            building.RestoreAllFloors();
    }

    public void updateBuildingsNavText(Languages lang, LanguageDirections languageDirections) => NameGroundFloor();

    public void updateScrollerFloorsList()
    {
        if (CurrentBuilding is not { } building)
        {
            Log.Warning("cannot update scrollers nums, possibly currentBuilding or floors nums are null");
            return;
        }

        FloorPicker.InitScrollers(building.FloorsCount, building.MinFloorIndex);
        NameGroundFloor();
    }

    public void updateScrollerFloorsListbyTime(float seconds)
    {
        pickerRebuild?.Stop();
        pickerRebuild = After(Wait.Seconds(seconds), updateScrollerFloorsList);
    }

    public void ShowWaitProps() => loadProps.Active = true;

    public void HideLoaderProps() => loadProps.Active = false;

    private static void NameGroundFloor()
    {
        // The picker has no floors until a building has been entered.
        if (FloorPicker.FloorsScrollerVertical is { floorScroller.Count: > 0 } picker)
            picker.SetNameScrollerObject(0, Text("G"));
    }
}
