namespace Showroom.App.UI.Screens;

// Opening and closing the search panel.
public sealed partial class CanvasManagerMobile
{
    private const float SearchTravelSeconds = 1;

    private bool _isSearchOn;

    public SearchBarWrap searchBarWrap { get; set; } = null!;
    public SearchBarHelper searchBarHelper { get; set; } = null!;

    /// <summary>While set, criteria repaint the building, and the panel comes back after a card has displaced it.</summary>
    public bool IsSearchOn { get => _isSearchOn; set => _isSearchOn = value; }

    public SearchBarTransform.BarState SearchBarState => SearchPanel.CurrentBarState;

    private SearchBarTransform SearchPanel => searchBarWrap.SearchBarTransformCurrent;

    public void Clicked_Search_Button()
    {
        SearchPanel.SetUpSearchBarStart();
        ShowHideSearchBar(true);
        IsSearchOn = true;
        ClickedSearchButton();
        HalfCloseSearchBar();
    }

    public void ClickedSearchButton()
    {
        searchBarHelper.OnClickedSearchButtons();
        Hub.SearchButtonClicked();
    }

    public void ToOpenSearch()
    {
        if (!IsSearchOn || !KavoContext.isCurrentMode(VIEW_MODE.BuildingNav))
            return;

        IsSearchOn = false;
        Clicked_Search_Button();
    }

    public void Clicked_Search_Button_Hide()
    {
        IsSearchOn = false;
        FullCloseSearchBar();
        ShowHideSearchButton(true);
    }

    public void Clicked_Search_Button_Off()
    {
        IsSearchOn = false;
        CurrentBuilding?.onEnterClicked();
        ShowHideSearchButton(true);
        ArrowEntrance.Active = true;
        FullCloseSearchBar();
    }

    public void FullCloseSearchBar() => SearchPanel.StartBarClose(SearchTravelSeconds);

    /// <summary>Sends an open panel away but leaves the search on, so that it comes back in the building.</summary>
    public void PutSearchBarAside()
    {
        if (SearchBarState != SearchBarTransform.BarState.Close)
            FullCloseSearchBar();
    }

    /// <summary>Sends the panel to its open place.</summary>
    public void HalfCloseSearchBar() => SearchPanel.StartBarOpen(SearchTravelSeconds);

    public void ShowHideSearchBar(bool shouldShow) => SearchPanel.Owner.Parent?.Active = shouldShow;

    public void ClickedSearchBarListButton() => ShowHideSearchBar(false);
}
