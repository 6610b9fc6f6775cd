namespace Showroom.App.Apartment.Favourites;

/// <summary>One row of the favourites table.</summary>
public sealed record UITableListData(int index, AptEntity aptEntity, float cellSize);
