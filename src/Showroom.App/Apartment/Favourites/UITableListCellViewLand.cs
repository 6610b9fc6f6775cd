namespace Showroom.App.Apartment.Favourites;

/// <summary>A row of the favourites table in landscape, where the building's name has a line of its own.</summary>
public sealed class UITableListCellViewLand : UITableListCellView
{
    public override void SetTitle() =>
        aptNameText.Text = $"<b>{UnitTexts.Title(aptEntity)}</b>\n<size=60>{BuildingNameOf(aptEntity)}</size>";
}
