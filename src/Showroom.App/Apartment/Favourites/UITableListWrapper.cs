/*
 * Decides which of the portrait and landscape favourites lists is in use. OnOrientation goes
 * through SwitchTo, which makes one controller current, and Scroller, CellViewPrefab and CellSize
 * then answer for that one. The source and a full clear go to both lists, while a reload goes only
 * to the current one.
 */
namespace Showroom.App.Apartment.Favourites;

/// <summary>Shows the favourites list that fits the orientation, and passes the table's calls on to it.</summary>
public class UITableListWrapper : OrientationListener
{
    public required UITableListOrientationController portraitController { get; init; }

    public required UITableListOrientationController landscapeController { get; init; }

    public UITableListOrientationController currentController { get => field ?? portraitController; private set; }

    public RecyclingList Scroller => currentController.scroller;

    public UITableListCellView CellViewPrefab => currentController.cellViewPrefab;

    public float CellSize => currentController.cellSize;

    public virtual void SetScrollerDelegate(IListSource source) =>
        portraitController.scroller.Source = landscapeController.scroller.Source = source;

    public virtual void CurrentScrollerClearAll()
    {
        if (currentController.Owner.IsLive)
            Scroller.Clear();
    }

    public virtual void ScrollerClearAll()
    {
        portraitController.scroller.Clear();
        landscapeController.scroller.Clear();
    }

    public virtual void CurrentScrollerReloadData()
    {
        // A reload is skipped while the list is not live; SwitchTo makes up for it by reloading
        // after it switches a list on.
        if (currentController.Owner.IsLive)
            Scroller.Reload();
    }

    public void ToPortrait() => SwitchTo(portraitController);

    public void ToLandscape() => SwitchTo(landscapeController);

    protected override void OnEnabled()
    {
        // SwitchTo turns off just the current list, so both start off to leave only one showing.
        portraitController.Owner.Active = landscapeController.Owner.Active = false;
        base.OnEnabled();
    }

    protected override void OnOrientation(ScreenOrientation orientation)
    {
        if (orientation.IsLandscape())
            ToLandscape();
        else
            ToPortrait();
    }

    private void SwitchTo(UITableListOrientationController controller)
    {
        // The order matters: the reload comes last because it checks that the new current list is
        // live.
        currentController.Owner.Active = false;
        currentController = controller;
        controller.Owner.Active = true;
        CurrentScrollerReloadData();
    }
}
