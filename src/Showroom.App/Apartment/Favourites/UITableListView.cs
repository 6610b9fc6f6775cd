/*
 * Holds the favourites rows and serves them to both lists as their source. WishListManager calls
 * Enter, SetData and then LoadData, which builds smallList and asks the current list to reload;
 * the list gets its rows through GetNumberOfCells, GetCellViewSize and GetCellView. Enter has to
 * come before LoadData, as cells are given the heart callback when they are filled. Logging out
 * empties the rows while the view is enabled.
 */
namespace Showroom.App.Apartment.Favourites;

/// <summary>The rows of the favourites table, served to the portrait and the landscape list alike.</summary>
public sealed class UITableListView : Component, IListSource
{
    private readonly List<UITableListData> smallList = [];

    public required UITableListWrapper Wrapper { get; init; }

    public Action<List<AptEntity>>? OnListChangedDelegate { get; set; }

    public Action<int, AptEntity>? OnFavoritesClickedDelegate { get; set; }

    public List<AptEntity> Entities { get; set; } = [];

    public void Enter(Action<List<AptEntity>>? onListChangedDelegate, Action<int, AptEntity>? onFavoritesClickedDelegate) =>
        (OnListChangedDelegate, OnFavoritesClickedDelegate) = (onListChangedDelegate, onFavoritesClickedDelegate);

    public void SetData(List<AptEntity> entities) => Entities = entities;

    /// <summary>Rebuilds the rows from a list, or else from <see cref="Entities"/>.</summary>
    public void LoadData(List<AptEntity>? entities)
    {
        smallList.Clear();
        // A null argument falls back to Entities; an empty list does not, and leaves no rows.
        smallList.AddRange((entities ?? Entities).Select((apt, index) => new UITableListData(index, apt, Wrapper.CellSize)));
        OnListChangedDelegate?.Invoke(Entities);
        Wrapper.CurrentScrollerReloadData();
    }

    public void RemoveCell(int dataIndex)
    {
        smallList.RemoveAt(dataIndex);
        Wrapper.CurrentScrollerReloadData();
        OnListChangedDelegate?.Invoke(Entities);
    }

    public void ClearAll()
    {
        smallList.Clear();
        Wrapper.ScrollerClearAll();
    }

    /// <summary>
    /// Unlike ClearAll, this keeps smallList, so a later reload can show the same rows.
    /// </summary>
    public void Exit() => Wrapper.ScrollerClearAll();

    public int GetNumberOfCells(RecyclingList list) => smallList.Count;

    /// <summary>
    /// Taken from the current controller, since the cellSize stored in a row dates from LoadData
    /// and may belong to the other orientation.
    /// </summary>
    public float GetCellViewSize(RecyclingList list, int dataIndex) => Wrapper.CellSize;

    public ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var cell = list.Take(Wrapper.CellViewPrefab);
        cell.Owner.Name = $"Cell {dataIndex}";
        cell.SetData(smallList[cellIndex], dataIndex, OnFavoritesClickedDelegate);
        return cell;
    }

    protected override void OnStart() => Wrapper.SetScrollerDelegate(this);

    protected override void OnEnabled() => LogInManager.OnClickedLogOut += ClearAll;

    protected override void OnDisabled() => LogInManager.OnClickedLogOut -= ClearAll;
}
