namespace Showroom.App.Content.Poi.Cards;

/// <summary>The card picture for the points whose <see cref="EntityPOI.picture"/> is this link.</summary>
public sealed record PicturePoi(string poiImageLink = "", Texture? texture = null);
