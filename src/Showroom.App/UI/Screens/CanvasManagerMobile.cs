/*
 * Holds the references to screens and panels, reached through the static instance, and sets which
 * of them show at start and once the opening screen is left. The other partial declarations handle
 * buttons, menu, pages and search through these same references. Side menu and unit card events
 * are listened to only while enabled, and their handlers open the pages. The references must be
 * assigned before OnStart, which uses most of them without a null check.
 */
namespace Showroom.App.UI.Screens;

/// <summary>The screen manager: knows every screen and panel, and answers the buttons that open and close them.</summary>
public sealed partial class CanvasManagerMobile : Component
{
    public static CanvasManagerMobile instance { get; private set; } = null!;

    public SceneObject OpenScreen { get; set; } = null!;
    public AllProjectsMobileScreen allProjectsMobileScreen { get; set; } = null!;
    public UserAgreementController userAgreementController { get; set; } = null!;
    public UnitCardWrap unitCardWrap { get; set; } = null!;
    public FloorsScrollerWrap floorScrollerWrap { get; set; } = null!;
    public AptPlanUI aptPlanUI { get; set; } = null!;
    public PopUpMessageManager popUpMessageManager { get; set; } = null!;

    /// <summary>The start-up overlay, which later serves as the busy cover of the account forms.</summary>
    public AppStart loadingScreen { get; set; } = null!;

    /// <summary>The parent of the picture loaders, which wait until the app has started.</summary>
    public SceneObject? URL_LoudersParent { get; set; }

    /// <summary>
    /// Looked up at each use, so it follows a change of building; callers allow for null.
    /// </summary>
    private static BuildingManager? CurrentBuilding => WorldGlobals.instance.currentBuildingManager;

    private static UIManagerMobile Hub => UIManagerMobile.Instance;

    public void ContinueFromOpenScreen(bool shouldShowAllProjectsScreen)
    {
        OpenScreen.Active = false;
        allProjectsMobileScreen.SetActiveMyself(shouldShowAllProjectsScreen);
        ShowHamburger();
    }

    public void ShowAptCard(AptEntity aptVO) => unitCardWrap.UnitCardMobileCurrent.SetUpUnitCard(aptVO);

    public void TakeOutCard() => unitCardWrap.UnitCardMobileCurrent.TakeOutCard();

    public void SetUpAptPlan2DUI(AptEntity aptObj) => aptPlanUI.SetUpAptPlan2D(aptObj);

    protected override void OnWake()
    {
        // The first manager to wake keeps the instance; a later one destroys its own owner.
        if (instance is null)
            instance = this;
        else
            Owner.Destroy();
    }

    protected override void OnEnabled()
    {
        // These events are static and would go on calling a disabled manager, so each addition
        // needs its removal in OnDisabled.
        SideBarMobileEvents.OnProjectGallerys += ShowProjectGallery;
        SideBarMobileEvents.OnAboutTheProject += OpenAboutTheProjectScreen;
        SideBarMobileEvents.OnWhishList += OpenWishList;
        UnitCardWrap.OnLongFavClick += OpenWishList;
    }

    protected override void OnStart()
    {
        URL_LoudersParent?.Active = true;
        OpenScreen.Active = true;
        // Hidden until Clicked_Enter_Button turns the building's tools on.
        searchButton.Active = favoriteButton.Active = false;
        CompassArrow.Active = SideBar.Owner.Active = searchBarWrap.Owner.Active = true;
        allProjectsMobileScreen.SetActiveMyself(false);
        unitCardWrap.Owner.Parent?.Active = true;
        contactUSManager.Owner.Active = false;
        popUpMessageManager.Owner.Active = false;
    }

    protected override void OnDisabled()
    {
        SideBarMobileEvents.OnProjectGallerys -= ShowProjectGallery;
        SideBarMobileEvents.OnAboutTheProject -= OpenAboutTheProjectScreen;
        SideBarMobileEvents.OnWhishList -= OpenWishList;
        UnitCardWrap.OnLongFavClick -= OpenWishList;
        // Added by ShowProjectGallery rather than OnEnabled, so a gallery page may still be
        // awaited here; if none is, the removal does nothing.
        WebViewModule.OnWebViewIsClose -= GalleryPageClosed;
    }
}
