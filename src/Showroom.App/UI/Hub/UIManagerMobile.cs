/*
 * Wires the hub to the app's events and gives the rest of the class its shortcuts and helpers.
 * OnWake publishes the instance and follows language changes; OnStart subscribes to static events,
 * so taps come in as events and the answers to requests come back through
 * onHttpRequestResultEvent. Screens, World, CurrentBuilding and Card are read anew at each use, so
 * handlers follow a change of building or card without being told. The settable objects start as
 * null and must be filled in before a handler uses them.
 */
namespace Showroom.App.UI.Hub;

/// <summary>
/// The hub of the user interface: turns what the screens, the search and the back end announce into view modes, buttons and
/// messages. This file says who it listens to; the others hold one concern each.
/// </summary>
public sealed partial class UIManagerMobile : Component
{
    public static UIManagerMobile Instance { get; private set; } = null!;

    public SceneObject openScreenContinueButton { get; set; } = null!;

    public SceneObject openScreenLoadingText { get; set; } = null!;

    public PopUpMessageManager popUpMessageManager { get; set; } = null!;

    public LoadingAptScreen loadingScreen { get; set; } = null!;

    public WebViewModule webViewModule { get; set; } = null!;

    /// <summary>The spinner shown while an apartment list loads.</summary>
    public SceneObject loadProps { get; set; } = null!;

    public BuildingNameUILabel buildingNameUILabel { get; set; } = null!;

    public BuildingNameUILabel BuildingNameUILabel => buildingNameUILabel;

    private static CanvasManagerMobile Screens => CanvasManagerMobile.instance;

    private static WorldGlobals World => WorldGlobals.instance;

    /// <summary>
    /// Null while no building is current. IsBusy then reads false, since its property pattern does
    /// not match null.
    /// </summary>
    private static BuildingManager? CurrentBuilding => World.currentBuildingManager;

    private static UnitCardMobile Card => Screens.unitCardWrap.UnitCardMobileCurrent;

    /// <summary>The building's floors are moving, and a change of view would cut across them.</summary>
    private static bool IsBusy => CurrentBuilding is { AnimInProgress: true };

    protected override void OnWake()
    {
        // The first hub to wake keeps the place; a later one does not replace it.
        Instance ??= this;
        LanguageManager.OnLanguageChanged += updateBuildingsNavText;
    }

    // The hub lives as long as the app, so it never unsubscribes.
    protected override void OnStart()
    {
        CanvasManagerMobile.OnClickedFingerButton += onClickedfingerButton;
        CanvasManagerMobile.OnClickedEnter += onMainEnterClicked;
        FloorsScrollerWrap.OnFloorWasChosen += GoToFloor;
        FloorsScrollerWrap.OnClickedFloorScrollerRestartButton += onFloorScrollerRestartButton;
        CanvasManagerMobile.OnClickedLocationButton += locationButtonClicked;
        CanvasManagerMobile.OnClickedBackToOverview += backToOverviewClicked;

        UnitCardMobile.OnClickedFloorPlan += floorPlanClicked;
        UnitCardMobile.OnClickedEnterUnit += onEnterUnitClicked;
        UnitCardMobile.OnMarkedAsFavorite += cardMarkedAsFavorite;
        UnitCardMobile.OnUnMarkedAsFavorite += cardUnMarkedAsFavorite;

        SearchBarEntity.OnBudgetRangeChanged += onSetPriceRange;
        SearchBarEntity.OnFloorRangeChanged += onSetFloorRange;
        SearchBarEntity.OnBedroomRoomRangeChanged += onSetBedroomRoomRange;
        SearchBarEntity.OnRentSaleStatusChanged += onSetRentSale;
        SearchBarEntity.OnAvailabilityChanged += onAvailabilityChanged;

        // The letter after the M in this event's name is a Cyrillic one that looks like a Latin y,
        // so a search typed in Latin letters does not find it.
        MailForm.OnSendMуssageClick += onSendMessageClick;

        AptPlanUI.OnClickedBackButton += callAptExit;
        AptPlanUI.OnClicked2DBuutton += onClicked2D;
        AptPlanUI.OnClicked3DBuutton += onClicked3D;
        AptPlanUI.OnClicked3DBuuttonAdditional += onClicked3DAdditional;
        AptPlanUI.OnClickedMeasurmentsBuutton += onMeasures;
        AptsController.onAptModelFPS += on360Clicked;

        SideBarMobileEvents.OnInterestPoints += onInterestPointsClicked;
        InterestPointsManager.OnClickedBackButton += callPoisExit;
        AboutTheProject.OnGiveMAboutTheProjectInfo += OnGiveMAboutTheProjectInfo;
        // This event and the contact screen's button both go to onContactButton, which dials at
        // once. The side menu's entry goes to OnClickedCallUs, which only sets up the contact
        // screen.
        CanvasManagerMobile.OnClickedCallUs += onContactButton;
        ContactUSManager.OnContactButtonClicked += onContactButton;
        SideBarMobileEvents.OnContactt += OnClickedCallUs;

        LogInManager.OnClickedLogIn += onClickedLogIn;
        LogInManager.OnClickedSighnUp += onClickedSignUp;
        LogInManager.OnClickedSendPassword += onClickedSendPassword;
        LogInManager.OnClickedLogOut += onClickedLogOut;

        RESTModule.HttpRequestResultEvent += onHttpRequestResultEvent;
        KavoContext.onViewModeChanged += KavoContext_onViewModeChanged;
        SideBarMobileEvents.OnAllProjects += AllProjectClick;
        // A log-in is met in two places: OnSuccess ends the busy cover when the request's result
        // arrives, while this event leads to UserIsLogined.
        RESTModule.OnLoginSucees += UserIsLogined;
    }

    /// <summary>
    /// The indexer needs the key to be there. Where a text may be missing, OnRefusal uses
    /// GetValueOrDefault with a fallback instead.
    /// </summary>
    private static string Text(string key) => LanguageManager.fields[key];

    /// <summary>
    /// Without details an empty LogEntityContent is sent, so AddToLog is not handed null.
    /// </summary>
    private static void Report(string action, LogEntityContent? details = null) =>
        RESTModule.Instance.AddToLog(action, details ?? new());

    private void ShowError(string text) => popUpMessageManager.ShowPopUp(PopUpMessageManager.IconType.Error, text);
}
