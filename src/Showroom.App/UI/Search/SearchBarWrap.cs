namespace Showroom.App.UI.Search;

/// <summary>Keeps one twin of the search panel current, and carries its state over when the screen turns.</summary>
public sealed class SearchBarWrap : OrientationListener
{
    public required SearchBarTwin Portrait { get; init; }
    public required SearchBarTwin Landscape { get; init; }

    public SearchBarTransform SearchBarTransformCurrent => Current.searchBarTransform;
    public bool IsInitialization { get; private set; }

    private SearchBarTwin Current { get => field ?? Portrait; set; }

    public bool GetSearchState() => SearchBarTransformCurrent.CurrentBarState == SearchBarTransform.BarState.Open;

    public void SetSearchBarOrientation(ScreenOrientation orientation)
    {
        var (last, wasOpen) = (Current, GetSearchState());
        last.searchBarTransform.BarHide();

        if (orientation.Pick(Portrait, Landscape) is { } twin)
        {
            twin.searchBarCanvas.Active = true;
            Current = twin;
        }

        if (wasOpen && WorldGlobals.instance.curMode is VIEW_MODE.BuildingNav or VIEW_MODE.Floor)
            SearchBarTransformCurrent.BarShow();
        Current.serchCategories.ClickOnCategory(last.serchCategories.CategoryIndexCurrent);
        Current.Show(WorldGlobals.instance.searchBarEntity);
    }

    protected override void OnStart()
    {
        Portrait.searchBarCanvas.Active = true;
        Landscape.searchBarCanvas.Active = false;
        IsInitialization = true;
        SetSearchBarOrientation(Screen.Orientation);
    }

    protected override void OnOrientation(ScreenOrientation orientation)
    {
        if (IsInitialization)
            SetSearchBarOrientation(orientation);
    }
}
