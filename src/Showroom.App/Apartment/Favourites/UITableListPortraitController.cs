namespace Showroom.App.Apartment.Favourites;

/// <summary>The favourites list in portrait.</summary>
public sealed class UITableListPortraitController : UITableListOrientationController;
