namespace Showroom.Demo.Content;

/// <summary>One category of the demo's gallery.</summary>
public sealed record GalleryAlbum(LocalName Title, IReadOnlyList<GalleryPicture> Pictures);
