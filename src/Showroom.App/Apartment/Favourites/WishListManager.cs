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

    public List<AptEntity> aptEntitiesList { get; private set; } = [];

    public void Show()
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

    /// <summary>The ids change only when the back end agrees, so after each removal they say what the rows should be.</summary>
    private void OnAnswer(bool isNetworkError, long code, eRequestType kind, RequestErrorEntity outcome)
    {
        if (kind != eRequestType.RemoveFromWishList || !WishListCanvas.Active)
            return;
        var ids = WorldGlobals.instance.WishListIds ?? [];
        if (isNetworkError || outcome.IsFailure || aptEntitiesList.Exists(apt => !ids.Contains(apt.kavoPropID)))
            Show();
    }

    private IEnumerable<Wait> Gather(List<int> ids)
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => Globals.Props.Count >= MapManager.instance.buildings.buildings.Length);
        // A back end may list an apartment once for each entry, a heart or a message, and the user keeps it only once.
        aptEntitiesList =
        [
            .. ids.Distinct()
                .SelectMany(id => Globals.Props.Values.Select(building => building.Find(apt => apt.kavoPropID == id)))
                .OfType<AptEntity>()
                .OrderBy(apt => apt.floorNum),
        ];
        InstanceFavoritesList();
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
