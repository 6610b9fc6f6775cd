using static Showroom.App.UI.Menu.MenuButtonsManager;

namespace Showroom.App.UI.Screens;

// Opening and closing the side menu, and its language switch.
public sealed partial class CanvasManagerMobile
{
    public MenuButtonsManager menuButtonsManager { get; set; } = null!;
    public SideBarMobileWrap SideBar { get; set; } = null!;
    public LanguageManager languageManager { get; set; } = null!;

    /// <summary>The backdrop of the open menu.</summary>
    public SceneObject Freespace { get; set; } = null!;

    /// <summary>That of the menu's slide.</summary>
    private const float MenuTravelSeconds = 1;

    private Routine? menuBackdropFade;

    /// <summary>How deep the backdrop dims once the menu is out: its colour as it was laid out.</summary>
    private float? menuDimmed;

    public SceneObject? LogoLandscape { get; set; }

    /// <summary>Contact details offered only in Hebrew.</summary>
    public SceneObject? Contacts { get; set; }

    public void Clicked_Menu_Button()
    {
        if (CurrentBuilding is { AnimInProgress: true })
            return;

        if (!allProjectsMobileScreen.Owner.IsLive)
            ShowBuildingTools(false);

        var searchBar = SearchBarState;
        switch (KavoContext.getCurrentMode())
        {
            case VIEW_MODE.BuildingNav:
                CurrentBuilding?.deselectCurrentApt();
                var isSearchClosed = searchBar == SearchBarTransform.BarState.Close;
                Hub.showUI(menuButton: true, searchButton: isSearchClosed, closeOpenCard: true, searchBar: searchBar);
                break;
            case VIEW_MODE.Floor:
                Hub.showUI(menuButton: true, closeOpenCard: true, searchBar: searchBar);
                break;
            case VIEW_MODE.BuildingOverview:
                allProjectsMobileScreen.SetActiveMyself(false);
                break;
        }

        menuButtonsManager.UpdateMenuButtonsState(MenuButtonsStatus.Show_X);
        SideBar.SideBarCurrent.StartBarLerpOpen();
        ShowMenuBackdrop(true);
    }

    public void Clicked_X_Button()
    {
        var showsAllProjects = allProjectsMobileScreen.Owner.IsLive;
        if (showsAllProjects || !IsSearchOn)
        {
            ShowBuildingTools(!showsAllProjects);
            ArrowEntrance.Active = !showsAllProjects;
        }

        switch (KavoContext.getCurrentMode())
        {
            case VIEW_MODE.BuildingNav:
                // The menu let go of the apartment as it opened, so the tower is left as a tap on open ground leaves it,
                // with the entrance pin, unless the search panel comes back over it.
                Hub.showUI(menuButton: true, floorScroller: true, toursButton: !IsSearchOn, searchButton: true, closeOpenCard: true);
                ShowHideBackToOverviewButton(true);
                break;
            case VIEW_MODE.Floor:
                Hub.showUI(menuButton: true, floorScroller: true, closeOpenCard: true, backToFloor: true);

                // The menu took the card of the apartment that is still lit; it comes back as the menu goes.
                if (WorldGlobals.instance.curAptVO is { } lit && AptBehavior.currentApt?.aptVO == lit)
                    Hub.openAptCard(lit);
                break;
            case VIEW_MODE.BuildingOverview:
                allProjectsMobileScreen.SctivateMyself();
                ShowHideSearchButton(false);
                ArrowEntrance.Active = false;
                break;
        }

        ShowHamburger();
        SideBar.SideBarCurrent.StartBarLerpClose();
        ShowMenuBackdrop(false);
    }

    public void Clicked_Language_Button()
    {
        Contacts?.Active = !LanguageManager.IsHebrew;
        Clicked_X_Button();
        languageManager.SwitchLang();
    }

    private void ShowHamburger() => menuButtonsManager.UpdateMenuButtonsState(MenuButtonsStatus.Show_Hamburger);

    /// <summary>
    /// The backdrop dims the screen as the menu comes out, and clears as it slides away, over the same second and by the
    /// same easing, so that the screen is never dimmed with the menu out of sight, nor bright with it still out. A menu on
    /// its way out lets taps through at once.
    /// </summary>
    private void ShowMenuBackdrop(bool shown)
    {
        LogoLandscape?.Active = shown;
        if (!shown && !Freespace.Active)
            return;

        var scrim = Freespace.Require<Picture>();
        if (menuDimmed is not { } dimmed)
            menuDimmed = dimmed = scrim.Colour.A;
        if (!Freespace.Active)
            scrim.Colour = scrim.Colour.WithAlpha(0);

        menuBackdropFade?.Stop();
        scrim.CatchesPointer = shown;
        Freespace.Active = true;
        menuBackdropFade = Run(Fade());

        IEnumerable<Wait> Fade()
        {
            var target = shown ? dimmed : 0;
            foreach (var wait in Slide.Ease(MenuTravelSeconds, share =>
                scrim.Colour = scrim.Colour.WithAlpha(Blend.Linear(scrim.Colour.A, target, share))))
                yield return wait;
            Freespace.Active = shown;
        }
    }
}
