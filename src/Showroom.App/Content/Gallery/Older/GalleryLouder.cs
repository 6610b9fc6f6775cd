namespace Showroom.App.Content.Gallery.Older;

/// <summary>Downloads the slideshow's pictures all at once, so an album holds them in the order they arrive.</summary>
public sealed class GalleryLouder : Component
{
    public List<List<string>> AlbumUrl { get; } = [];
    public List<GalleryAlbum> galleryAlbums { get; } = [];

    /// <summary>The links of the album added last.</summary>
    public List<string> list { get; private set; } = [];

    public void AddImageList(List<string> urlList, string albumIcon, GalleryAlbum galleryAlbum)
    {
        AlbumUrl.Add(list = urlList);
        galleryAlbums.Add(galleryAlbum);
        Run(PictureDownload.From(albumIcon, icon => galleryAlbum.SetUpIconImage(icon)));
        foreach (var link in urlList)
            Run(PictureDownload.From(link, picture => Deliver(galleryAlbum, link, picture)));
    }

    private static void Deliver(GalleryAlbum album, string link, Texture? picture)
    {
        if (picture is null)
            return;

        Log.Info(link);
        album.AddAlbumSprite(new(picture));
    }
}
