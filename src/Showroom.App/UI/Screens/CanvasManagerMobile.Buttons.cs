namespace Showroom.App.UI.Screens;

// The buttons around the 3D view: showing them, and announcing their clicks.
public sealed partial class CanvasManagerMobile
{
    public delegate void ClickedLocationButton();

    public delegate void ClickedFingerButton();

    public delegate void ClickedEnter();

    public delegate void ClickedCallUs();

    public static event ClickedLocationButton? OnClickedLocationButton;

    public static event ClickedLocationButton? OnClickedBackToOverview;

    public static event ClickedFingerButton? OnClickedFingerButton;

    public static event ClickedEnter? OnClickedEnter;

    public static event ClickedCallUs? OnClickedCallUs;

    public SceneObject searchButton { get; set; } = null!;
    public SceneObject favoriteButton { get; set; } = null!;
    public SceneObject? infoButton { get; set; }
    public SceneObject? streetsNameObj { get; set; }
    public SceneObject CompassArrow { get; set; } = null!;
    public SceneObject ArrowEntrance { get; set; } = null!;

    /// <summary>What keeps the entrance arrow over the building's lobby, and knows where it stands on the screen.</summary>
    public EntranceArrow? EntrancePointer { get; set; }
    public FadingButton backToOverview { get; set; } = null!;
    public FadingButton backToFloor { get; set; } = null!;

    /// <summary>The arrows that lead from one building to the next.</summary>
    public SceneObject _navButton { get; set; } = null!;

    /// <summary>Leads from a building or one of its floors out to its neighbourhood.</summary>
    public SceneObject? locationButton { get; set; }

    /// <summary>What the neighbourhood shows: its name, and the way back to the building or floor.</summary>
    public SceneObject? locationView { get; set; }

    public void Clicked_Enter_Button()
    {
        OnClickedEnter?.Invoke();
        allProjectsMobileScreen.SctivateMyself();
        ShowBuildingTools(true);
        _navButton.Active = ArrowEntrance.Active = true;
        ShowHamburger();
    }

    public void FingerStartButtonClicked() => OnClickedFingerButton?.Invoke();

    public void Clicked_Location_Button() => OnClickedLocationButton?.Invoke();

    public void Clicked_BackToOverview_Button() => OnClickedBackToOverview?.Invoke();

    public void clickedCallUs() => OnClickedCallUs?.Invoke();

    public void BackFromFloor() => Hub.BackFromFloor();

    public void BackFromLocation() => Hub.BackFromLocation();

    public void ShowHideSearchButton(bool shouldShow)
    {
        searchButton.Active = favoriteButton.Active = shouldShow;
        CompassArrow.Active = shouldShow || KavoContext.isCurrentMode(VIEW_MODE.BuildingOverview);
        if (shouldShow)
            CurrentBuilding?.cleanAptsMarkers();
    }

    /// <summary>Has the floor picker decide anew; it goes by the view mode, not by the argument.</summary>
    public void ShowHideFloorsScroller(bool shouldShow) => floorScrollerWrap.UpdateScrollers();

    public void ShowHideBackToOverviewButton(bool shouldShow) => backToOverview.Owner.Active = shouldShow;

    public void ShowHideBackToOverviewFloor(bool shouldShow) => backToFloor.Owner.Active = shouldShow;

    public void ShowHideLocationButton(bool shouldShow) => locationButton?.Active = shouldShow;

    public void ShowHideLocationView(bool shouldShow) => locationView?.Active = shouldShow;

    public void EnableInfoBTN() => infoButton?.Active = true;

    public void DisableInfoBTN() => infoButton?.Active = false;

    public void EnableDisableStreets(bool state) => streetsNameObj?.Active = state;

    /// <summary>Brings back what the unit card displaced.</summary>
    public void ShowButtonsCylinder()
    {
        // A big card is slow to leave, and can still be closed from the view that follows.
        if (WorldGlobals.instance.curMode == VIEW_MODE.BuildingNav)
            ResumeSearchOrShowTools();
    }

    private void ResumeSearchOrShowTools()
    {
        if (IsSearchOn)
        {
            ToOpenSearch();
            return;
        }

        // The card put the entrance pin away as it came in. Closed, it has let go of its apartment, as a tap on open
        // ground does, and leaves the tower as that tap would: with its pin, which nothing else would bring back.
        ShowBuildingTools(true);
        ArrowEntrance.Active = true;
    }

    private void ShowBuildingTools(bool shown) => searchButton.Active = favoriteButton.Active = CompassArrow.Active = shown;
}
