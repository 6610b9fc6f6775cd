namespace Showroom.App.Content.Poi.Markers;

/// <summary>How the signs of one category of points look.</summary>
public sealed record CategoryObj(string CategoriesName, Artwork CategoriesIcon, int CategoriesIndex, Colour colorPoi);
