namespace Showroom.App.Apartment.Favourites;

/// <summary>The favourites list of one orientation, with the row it is made of.</summary>
public class UITableListOrientationController : Component
{
    public required RecyclingList scroller { get; init; }

    public required UITableListCellView cellViewPrefab { get; init; }

    public float cellSize { get; set; } = 300;
}
