namespace Showroom.App.Apartment.Favourites.Older;

/// <summary>Marks the favourites screen in a scene.</summary>
public sealed class WishlistWrap : Component;
