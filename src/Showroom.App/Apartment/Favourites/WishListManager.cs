namespace Showroom.App.Apartment.Favourites;

/// <summary>The favourites screen: the logged-in user's apartments from all buildings, lowest floor first.</summary>
public sealed class WishListManager : OrientationListener
{
    private Routine? gathering;

    public required SceneObject EmptyLabel { get; init; }

    public required SceneObject WishListCanvas { get; init; }

    public required UITableListView tableListView { get; init; }

    public required SceneObject portraitHeader { get; init; }

    public required SceneObject landscapeHeader { get; init; }

    /// <summary>Says that some favourites cannot be listed, because their building's apartments could not be loaded.</summary>
    public SceneObject? UnloadedNotice { get; init; }

    public List<AptEntity> aptEntitiesList { get; private set; } = [];

    public void Show()
    {
        RESTModule.Instance.RecheckWishList();
        ShowHeld();
    }

    /// <summary>Lists the favourites that the app holds now.</summary>
    private void ShowHeld()
    {
        aptEntitiesList = [];
        ResetFavoritesList();
        List<int> ids = [.. WorldGlobals.instance.WishListIds ?? []];
        if (ids.Count > 0)
            gathering = Run(Gather(ids));
        EmptyLabel.Active = ids.Count == 0;
        WishListCanvas.Active = true;
    }

    public void Close()
    {
        ResetFavoritesList();
        WishListCanvas.Active = false;
    }

    public void Clear()
    {
        aptEntitiesList.Clear();
        ResetFavoritesList();
    }

    public void ResetFavoritesList()
    {
        gathering?.Stop();
        UnloadedNotice?.Active = false;
        tableListView.ClearAll();
    }

    /// <summary>The row goes at once, and comes back if the back end refuses.</summary>
    public void OnFavoritesClicked(int index, AptEntity entity)
    {
        RESTModule.Instance.RemoveFromWishList(entity.kavoPropID);
        RemoveFavoritesNoAuthorization(entity);
    }

    public void RemoveFavoritesNoAuthorization(AptEntity aptVO)
    {
        if (aptEntitiesList.Find(apt => apt.kavoPropID == aptVO.kavoPropID) is { } listed)
            aptEntitiesList.Remove(listed);
        tableListView.ClearAll();
        InstanceFavoritesList();
    }

    protected override void OnStart() => EmptyLabel.Active = true;

    protected override void OnEnabled()
    {
        tableListView.ClearAll();
        LogInManager.OnClickedLogOut += Clear;
        RESTModule.HttpRequestResultEvent += OnAnswer;
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        LogInManager.OnClickedLogOut -= Clear;
        RESTModule.HttpRequestResultEvent -= OnAnswer;
        base.OnDisabled();
    }

    protected override void OnOrientation(ScreenOrientation orientation)
    {
        portraitHeader.Active = orientation.IsPortrait();
        landscapeHeader.Active = !orientation.IsPortrait();
    }

    /// <summary>
    /// The ids change only when the back end agrees, so after each removal, and each wish list, they say what the rows
    /// should be. A removal that got no whole answer waits for the wish list, which is asked for again.
    /// </summary>
    private void OnAnswer(bool isNetworkError, long code, eRequestType kind, RequestErrorEntity outcome)
    {
        if (!WishListCanvas.Active)
            return;
        // A wish list that did not come says nothing of the rows: they stay as the user left them until one does.
        var ids = WorldGlobals.instance.WishListIds ?? [];
        if ((kind == eRequestType.GetWishList && !outcome.IsFailure)
            || (kind == eRequestType.RemoveFromWishList && !isNetworkError
                && (outcome.IsFailure || aptEntitiesList.Exists(apt => !ids.Contains(apt.kavoPropID)))))
            ShowHeld();
    }

    /// <summary>
    /// Lists at once the favourites of the buildings whose apartments are held, and asks for the lists that are missing,
    /// as choosing their building would. When those have answered, it lists what it has, and says if any is still missing.
    /// </summary>
    private IEnumerable<Wait> Gather(List<int> ids)
    {
        yield return Wait.Frame;
        var buildings = MapManager.instance.buildings.buildings.Select(building => building.highPolyBuilding).ToList();
        buildings.ForEach(building => building.AskForMissingList());
        List(ids, buildings, settled: false);
        yield return Wait.Until(() => buildings.TrueForAll(building =>
            Globals.Props.ContainsKey(building.buildingID) || !RESTModule.Instance.IsLoadingProps(building.buildingID)));
        List(ids, buildings, settled: true);
    }

    private void List(List<int> ids, List<BuildingManager> buildings, bool settled)
    {
        // A back end may list an apartment once for each entry, a heart or a message, and the user keeps it only once.
        List<AptEntity> found =
        [
            .. ids.Distinct()
                .SelectMany(id => Globals.Props.Values.Select(building => building.Find(apt => apt.kavoPropID == id)))
                .OfType<AptEntity>()
                .OrderBy(apt => apt.floorNum),
        ];
        if (found.Count == 0 || !found.SequenceEqual(aptEntitiesList))
        {
            aptEntitiesList = found;
            tableListView.ClearAll();
            if (found.Count > 0)
                InstanceFavoritesList();
        }

        // Until every list has answered, a favourite not found yet may still come.
        var isUnlisted = settled && ids.Exists(id => !found.Exists(apt => apt.kavoPropID == id))
            && buildings.Exists(building => !Globals.Props.ContainsKey(building.buildingID));
        UnloadedNotice?.Active = isUnlisted;
        EmptyLabel.Active = settled && found.Count == 0 && !isUnlisted;
    }

    private void InstanceFavoritesList()
    {
        EmptyLabel.Active = aptEntitiesList.Count == 0;
        if (aptEntitiesList.Count == 0)
            return;
        tableListView.Enter(null, OnFavoritesClicked);
        tableListView.SetData(aptEntitiesList);
        tableListView.LoadData(null);
    }
}
