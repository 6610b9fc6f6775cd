/*
 * Shows one favourite apartment through its own labels and lets the user drop it. Apply writes the
 * texts from aptEntityWishListElement in the current language, and UnMarkedAsFavorite passes that
 * same apartment's id or record on to the mobile UI and the favourites screen. Assigning the
 * apartment redraws nothing by itself; the labels change when Apply next runs.
 */
using System.Globalization;

namespace Showroom.App.Apartment.Favourites.Older;

/// <summary>One favourite as a widget of its own, outside the table.</summary>
public sealed class WishListElement : LanguageListener
{
    public required Label AptNumber { get; init; }

    public required Label FloorNumber { get; init; }

    public required Label BedroomsCount { get; init; }

    public required Label BedroomsTitle { get; init; }

    public required Label SideWorld { get; init; }

    public required Label ApartmentPriceCost { get; init; }

    public AptEntity aptEntityWishListElement { get; set; } = new();

    public void SetAsClickable() => (AptNumber.Font, AptNumber.Underlined) = (Font.Bold, true);

    public void SetAsUnclickable() => (AptNumber.Font, AptNumber.Underlined, AptNumber.Colour) = (Font.Bold, false, Colour.Black);

    public void UnMarkedAsFavorite()
    {
        UIManagerMobile.Instance.cardUnMarkedAsFavorite($"{aptEntityWishListElement.kavoPropID}");
        // Without a WishListManager on the stage this step is skipped; with one, the entry with
        // the same kavoPropID is taken out and the rows are rebuilt.
        Stage.Current.Find<WishListManager>()?.RemoveFavoritesNoAuthorization(aptEntityWishListElement);
    }

    protected override void Apply()
    {
        var (apt, texts) = (aptEntityWishListElement, LanguageManager.fields);
        // An apartment without a building id leaves the labels as they were.
        if (string.IsNullOrEmpty(apt.buildingEngineID))
            return;
        var floor = UnitTexts.InReadingOrder(texts["floor"].ToLowerInvariant(), $"{apt.floorNum}");
        AptNumber.Text = UnitTexts.InReadingOrder(texts["aptTitle"], apt.propNum);
        FloorNumber.Text = $"{UITableListCellView.BuildingNameOf(apt)} | {floor}";
        BedroomsCount.Text = $"{apt.roomNum}";
        BedroomsTitle.Text = UnitTexts.RoomsWord(apt);
        SideWorld.Text = UnitTexts.Facing(apt);
        // The invariant culture keeps the comma as separator in every language: 1250000 becomes
        // 1,250,000.
        ApartmentPriceCost.Text = apt.IsAvailable
            ? UnitTexts.InReadingOrder(apt.salePrice.ToString("0,0", CultureInfo.InvariantCulture), texts["paySymbol"])
            : texts["unavailable"];
    }
}
