/*
 * Draws one favourites row and reports a tap on its heart. SetData stores the row, its index and
 * the callback, then writes title, price, details and heart; OnFavoritesClicked later hands the
 * stored index and apartment to that callback. SetData may be called again for another apartment,
 * so it sets each part anew. The landscape row replaces only SetTitle and shares the rest.
 */
namespace Showroom.App.Apartment.Favourites;

/// <summary>A row of the favourites table, as laid out in portrait.</summary>
public class UITableListCellView : ListCell
{
    private Action<int, AptEntity>? favoritesClickedCallback;
    private int dataIndex;

    public required Label aptNameText { get; init; }

    public Label? priceText { get; set; }

    public Label? _floor { get; set; }

    public Label? _bedrooms { get; set; }

    public Label? _aptSize { get; set; }

    public Label? _balconySize { get; set; }

    public Label? _explosure { get; set; }

    public required SceneObject concessionObject { get; init; }

    /// <summary>The empty heart, then the full one.</summary>
    public required SceneObject[] favImages { get; init; }

    public Colour priceColorAvailable { get; set; }

    public Colour priceColorUnavailable { get; set; }

    /// <summary>
    /// Null until the first SetData, and aptEntity reads through it, so nothing that uses the
    /// apartment may run earlier.
    /// </summary>
    public UITableListData tableListData { get; private set; } = null!;

    public AptEntity aptEntity => tableListData.aptEntity;

    public void SetData(UITableListData data, int dataIndex, Action<int, AptEntity>? callback)
    {
        (tableListData, this.dataIndex, favoritesClickedCallback) = (data, dataIndex, callback);
        concessionObject.Active = aptEntity.concessions is { Count: > 0 };
        SetTitle();
        priceText?.Text = UnitTexts.Price(aptEntity);
        priceText?.Colour = aptEntity.IsAvailable ? priceColorAvailable : priceColorUnavailable;
        SetProps();
        // With no wish list held, the null result compares as false and the heart is empty.
        SetFavoriteState(WorldGlobals.instance.WishListIds?.Contains(aptEntity.kavoPropID) == true);
    }

    public virtual void SetTitle()
    {
        var (core, building) = (UnitTexts.Title(aptEntity), BuildingNameOf(aptEntity));
        // The building stands on the left in Hebrew and on the right otherwise; BuildingNameOf has
        // already put its letters in visual order.
        aptNameText.Text = LanguageManager.IsHebrew ? $"{building} | {core}" : $"{core} | {building}";
    }

    public void OnFavoritesClicked() => favoritesClickedCallback?.Invoke(dataIndex, aptEntity);

    public void SetFavoriteState(bool state) => Hearts.Show(favImages, state);

    public void SetAsFavorite(string _engineID) => SetHeartOf(_engineID, true);

    public void SetAsUnFavorite(string _engineID) => SetHeartOf(_engineID, false);

    /// <summary>The name of an apartment's building in the current language, in visual order.</summary>
    internal static string BuildingNameOf(AptEntity apt)
    {
        var names = UIManagerMobile.Instance.buildingNameUILabel.GetBuildLblbByBuildingEngineID(apt.buildingEngineID);
        var name = names.NameIn(LanguageManager.CurrentLanguage);
        return LanguageManager.IsHebrew ? LanguageManager.Reverse(name) : name;
    }

    /// <summary>
    /// An id that belongs to another apartment is ignored, so the same id can be sent to many rows.
    /// </summary>
    private void SetHeartOf(string id, bool full)
    {
        if (id == $"{aptEntity.kavoPropID}")
            SetFavoriteState(full);
    }

    /// <summary>
    /// A label that the layout lacks is skipped, and its text is not even worked out.
    /// </summary>
    private void SetProps()
    {
        _floor?.Text = UnitTexts.Floor(aptEntity);
        _bedrooms?.Text = UnitTexts.Rooms(aptEntity);
        _aptSize?.Text = UnitTexts.Area(aptEntity.totalSpace);
        _balconySize?.Text = UnitTexts.Area(aptEntity.balconySize);
        _explosure?.Text = UnitTexts.Facing(aptEntity);
    }
}
