namespace Showroom.App.Apartment.Favourites;

/// <summary>The favourites list in landscape.</summary>
public sealed class UITableListLandscapeController : UITableListOrientationController;
