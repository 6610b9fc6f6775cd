namespace Showroom.App.Content.Poi.Older;

/// <summary>The look of a category of points, or of "Sale" for those with a promotion.</summary>
public sealed record interestPointMarker(string name, Artwork image, Colour PoiColor, Material? PoiMaterial = null);
