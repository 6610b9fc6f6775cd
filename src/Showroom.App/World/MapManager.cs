/*
 * Keeps the site's current building and passes work on to it. OnWake picks the starting index in
 * buildings, and OnStart publishes that building's manager through WorldGlobals. Both cycle
 * methods go through Cycle, which clears the old building's markers, moves the index and then
 * swaps the detail levels. While enabled, the component also follows the wish-list and web-view
 * events, marking favourites on every building and hiding the scenery while the browser is open.
 * SelectedBuilding raises a static event and leaves the current building as it is.
 */
namespace Showroom.App.World;

/// <summary>The site: its buildings, street names and surroundings.</summary>
public sealed class MapManager : Component
{
    private bool _streetsIsEnable = true;

    /// <summary>A building was chosen; the argument is its light model.</summary>
    public static event Action<SceneObject>? OnBuildingEnter;

    public static event Action<int>? OnBuildingEnterIndex;

    public static MapManager instance { get; private set; } = null!;

    public required SceneObject[] MainBuildings { get; init; }
    public required Buildings buildings { get; init; }
    public SceneObject[] _streets { get; init; } = [];

    /// <summary>The scenery, which is not worth drawing behind the browser.</summary>
    public SceneObject? Environment { get; init; }

    public bool StreetsIsEnable => _streetsIsEnable;

    /// <summary>
    /// Looked up afresh on each read, so it follows the index as soon as that moves.
    /// </summary>
    private BuildingManager Current => buildings.getCurrentBuilding().highPolyBuilding;

    public void cycleToNextBuilding() => Cycle(buildings.cycleToNextBuilding);

    public void cycleToPreviewsBuilding() => Cycle(buildings.cycleToPreviewBuilding);

    public void showMain(bool show) => Array.ForEach(MainBuildings, building => building.Active = show);

    public void ShowMainBuilding() => showMain(true);

    public void HideMainBuilding() => showMain(false);

    public void ShowMainBuildingMArker() => buildings.HideCurrentBuildingMarker();

    public void showAptModel(bool show)
    {
        // Without a controller, or with one that has no owner, the call does nothing. On showing,
        // onEnter runs after the model is active.
        if (WorldGlobals.instance.currentAptsController is not { Owner: not null } controller)
            return;

        controller.Owner.Active = show;
        if (show)
            controller.onEnter();
    }

    public void backToMap()
    {
        MouseCameraController.instance.reset();
        KavoContext.changeMode(VIEW_MODE.Map);
    }

    public void EnableStreetsName(bool enable)
    {
        _streetsIsEnable = enable;
        foreach (var street in _streets)
            street.Active = enable;
    }

    public void EnableEnvironment() => ShowEnvironment(true);

    public void DisableEnvironment() => ShowEnvironment(false);

    public void SelectedBuilding(SceneObject lowPoly) => OnBuildingEnter?.Invoke(lowPoly);

    public void SelectedBuilding(int index) => OnBuildingEnterIndex?.Invoke(index);

    public string GetCurrentBuildingName() => LanguageManager.IsHebrew
        ? $"{Current.buildingName} {LanguageManager.fields["building"]}"
        : $"{LanguageManager.fields["building"]} {Current.buildingName}";

    public IEnumerable<Wait> fadeInOutSceneDelay(bool fadeIn)
    {
        yield return Wait.Frame;
    }

    protected override void OnWake()
    {
        // Integer division picks the middle: 5 buildings start at index 2, and so do 4. It is set
        // here because OnStart already reads Current.
        buildings.currentBuilding = MainBuildings.Length / 2;
        instance ??= this;
    }

    protected override void OnStart() => WorldGlobals.instance.currentBuildingManager = Current;

    /// <summary>
    /// Pairs one for one with OnDisabled. A handler left subscribed there would keep a disabled map
    /// reacting, and would run twice after re-enabling.
    /// </summary>
    protected override void OnEnabled()
    {
        RESTModule.OnAddToWishList += MarkFavourite;
        RESTModule.OnRemoveFromWishList += UnmarkFavourite;
        RESTModule.OnGetToWishList += MarkFavourites;
        WebViewModule.OnWebViewIsOpen += DisableEnvironment;
        WebViewModule.OnWebViewIsClose += EnableEnvironment;
    }

    protected override void OnDisabled()
    {
        RESTModule.OnAddToWishList -= MarkFavourite;
        RESTModule.OnRemoveFromWishList -= UnmarkFavourite;
        RESTModule.OnGetToWishList -= MarkFavourites;
        WebViewModule.OnWebViewIsOpen -= DisableEnvironment;
        WebViewModule.OnWebViewIsClose -= EnableEnvironment;
    }

    private void MarkFavourite(int id) => ForEachBuilding(building => building.SetFavorite(id));

    private void UnmarkFavourite(int id) => ForEachBuilding(building => building.SetUnfavorite(id));

    private void MarkFavourites(List<int> ids) => ForEachBuilding(building => building.SetFavorites(ids));

    private void ForEachBuilding(Action<BuildingManager> action) =>
        Array.ForEach(buildings.buildings, building => action(building.highPolyBuilding));

    private void Cycle(Func<int> moveOn)
    {
        // A request made during the current building's animation is dropped, not queued.
        if (Current.AnimInProgress)
            return;

        // Must come before moveOn: afterwards Current means the building moved to, and the old one
        // would keep its markers.
        Current.cleanAptsMarkers();
        moveOn();
        // All buildings go light first and the new current one is then made detailed, so the one
        // just left does not stay detailed.
        buildings.setAllBuildingLowPoly(showMarker: false);
        buildings.SetCurHighpoly();

        var screen = CanvasManagerMobile.instance;
        screen.unitCardWrap.UnitCardMobileCurrent.CloseUnitCard();
        screen.searchButton.Active = screen.favoriteButton.Active = screen.CompassArrow.Active = !screen.IsSearchOn;
    }

    private void ShowEnvironment(bool show)
    {
        if (Environment is null)
            Log.Error("Please set the environment");
        else
            Environment.Active = show;
    }
}
